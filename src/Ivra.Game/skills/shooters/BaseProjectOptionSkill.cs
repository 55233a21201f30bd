namespace Ivra.Skills;

/// <summary>An option skill that shoots.</summary>
public abstract class BaseProjectOptionSkill : BaseSkillOptionObj
{
    protected BaseDirectionProjectile? projectileDir;

    protected virtual bool IsSpawnProjectile => EnemyManager.Instance.IsSpawnEnemy;

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => aim.IsDirection();

    public override void MakeProjectile()
    {
        if (!IsSpawnProjectile && projectileDir is not null)
            return;
        ActSound_1();
        SpawnProjectile(ProjectileCount);
    }

    /// <param name="rotateOrder">The number of shots.</param>
    protected abstract void SpawnProjectile(int rotateOrder);

    protected override void InitProjectileData() => projectileDir = ProjectileData?.getProjectileType();

    protected override void OnFrame() => projectileDir?.Track();
}
