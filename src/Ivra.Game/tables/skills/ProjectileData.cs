namespace Ivra.Tables;

public interface IProjectile
{
    /// <summary>The name by which the projectile's assets are found.</summary>
    string Icon { get; }
    bool IsAutoTarget { get; }
}

public readonly record struct ProjectileValue(bool isAutoTarget, string icon)
{
    public ProjectileValue(JSONObject row) : this(row.GetInt("isAutoTarget") == 1, row.GetString("icon", "")) { }
}

/// <summary>One kind of projectile, and how it is aimed.</summary>
public sealed class ProjectileData(JSONObject? row) : BaseQLData(row), IProjectile
{
    ProjectileValue projectile = new(false, "");

    [Column] public ProjectileSpawnType spawnType { get; init; }

    public string Icon => projectile.icon;
    public bool IsAutoTarget => projectile.isAutoTarget;

    protected override void SetData(JSONObject row) => projectile = new(row);
}

public sealed class ProjectilTable() : BaseQLTable<ProjectileData>("203_projectile", row => new(row));
