namespace Ivra.Skills;

/// <summary>The general shooter. Its asset's switches and its spread choose the pattern.</summary>
public sealed class DefaultShootProjectile : BaseProjectSkill
{
    // How far from a companion its shots start, in units.
    const float BabyReach = 1.5f, GrownReach = 2;

    /// <summary>What a companion shoots at.</summary>
    public Node? TargetObj;

    /// <summary>In degrees.</summary>
    public float projectileSpread;

    Node? ghost;

    Volley Volley => field ??= new(this, projectileDir, projectileSpread, isBlast);

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) =>
        aim.IsDirection() || Volley.IsOrbit(asset)
        || (!Volley.IsAimed(asset) && (asset.IsSummonSkill || (asset.IsPlayerPositon && projectileSpread == 0)));

    protected override void ActSkill()
    {
        if (InGameManager.IsGameOver)
            return;
        if (isPlayerPositon)
            MakeProjectile();
        else
            base.ActSkill();
    }

    protected override void SpawnProjectile(int rotateOrder)
    {
        if (Volley.FireByAsset(rotateOrder))
            return;
        if (isSummonSkill)
            MultipleShoot(DragonShoot);
        else if (isPlayerPositon && projectileSpread == 0)
            ghost = MoveGhostProjectile.Release(Spawn(Heroine.Position, Node.Rotation), Data);
        else
            Volley.FireBySpread(rotateOrder);
    }

    // A ghost has no end of its own, and the next skill object releases another.
    protected override void OnDestroyed() => ghost?.Destroy();

    void DragonShoot()
    {
        if (!TargetObj.IsAlive())
            return;
        var way = TargetObj.Position - Node.Position;
        Volley.Shot(Node.Position + way.Normalized() * (isBabyDragon ? BabyReach : GrownReach), Headings.Along(way));
    }
}
