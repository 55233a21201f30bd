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

    /// <summary>A new strategy that chooses a direction, or null when the row aims otherwise.</summary>
    public BaseDirectionProjectile? getProjectileType() => spawnType switch
    {
        ProjectileSpawnType.JoystickDirection => new JoystickDirection(),
        ProjectileSpawnType.RandomDirection => new RandomDirection(),
        ProjectileSpawnType.NearestDirection => new NearestDirection(),
        ProjectileSpawnType.JoystickNearestDirection => new JoystickNearestDirection(),
        ProjectileSpawnType.HorizontalDirection => new HorizontalDirection(),
        ProjectileSpawnType.VerticalDirection => new VerticalDirection(),
        _ => null,
    };

    /// <summary>A new strategy that chooses a place, or null when the row aims otherwise. A random place sets the flag.</summary>
    public BaseTargetField? getFieldProjectileType(float rangeValue, ref bool isMeteor)
    {
        isMeteor |= spawnType == ProjectileSpawnType.RandomTarget;
        return spawnType switch
        {
            ProjectileSpawnType.RandomTarget => new RandomTarget(rangeValue),
            ProjectileSpawnType.NearestTarget => new NearestTarget(),
            ProjectileSpawnType.PlayerTransformChildPosition => new PlayerTransformChildPosition(),
            ProjectileSpawnType.PlayerPosition => new PlayerPosition(),
            _ => null,
        };
    }

    protected override void SetData(JSONObject row) => projectile = new(row);
}

public sealed class ProjectilTable() : BaseQLTable<ProjectileData>("203_projectile", row => new(row));
