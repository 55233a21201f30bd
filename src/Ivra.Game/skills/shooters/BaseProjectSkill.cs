namespace Ivra.Skills;

/// <summary>A skill that shoots.</summary>
public abstract class BaseProjectSkill : BaseSkillObj
{
    protected BaseDirectionProjectile? projectileDir;

    protected virtual bool IsSpawnProjectile => EnemyManager.Instance.IsSpawnEnemy;

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => aim.IsDirection();

    public override void MakeProjectile()
    {
        Log.Info($"Skill Name:{Data.Row.name}, Skill CoolTime: {Values.CoolTime}");
        if (IsSpawnProjectile || projectileDir is null)
        {
            ActSound_1();
            SpawnProjectile(ProjectileCount);
        }
        MakeProjectileOption();
    }

    /// <param name="rotateOrder">The number of shots.</param>
    protected abstract void SpawnProjectile(int rotateOrder);

    protected override void InitProjectileData() => projectileDir = Data.ProjectileData?.getProjectileType();

    protected override void OnFrame() => projectileDir?.Track();
}
