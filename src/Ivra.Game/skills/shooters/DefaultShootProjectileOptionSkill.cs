namespace Ivra.Skills;

/// <summary>The general shooter of option skills. A companion's option fires a ring around the companion.</summary>
public sealed class DefaultShootProjectileOptionSkill : BaseProjectOptionSkill
{
    /// <summary>In degrees.</summary>
    public float projectileSpread;

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => aim.IsDirection() || Volley.IsOrbit(asset);

    protected override void SpawnProjectile(int rotateOrder)
    {
        var volley = new Volley(this, projectileDir, projectileSpread);
        if (volley.FireByAsset(rotateOrder))
            return;
        if (isSummonSkill && projectileSpread != 0)
            volley.Ring(Node.Position, rotateOrder);
        else
            volley.FireBySpread(rotateOrder);
    }
}
