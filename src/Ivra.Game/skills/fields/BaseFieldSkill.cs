/*
 * Has the subclass place its fields or lines through a FieldPlacer, whose permanent field ends
 * with the skill.
 */
namespace Ivra.Skills;

/// <summary>A skill that places fields or lines.</summary>
public abstract class BaseFieldSkill : BaseSkillObj
{
    protected BaseFieldSkill() => Placer = new(this);

    protected FieldPlacer Placer { get; }
    protected virtual bool IsSpawnProjectile => Placer.HasWork;

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => aim.IsPlace();

    public override void MakeProjectile()
    {
        if (IsSpawnProjectile)
        {
            SpawnFiled();
            ActSound_1();
        }
        // Outside the check, so it runs even when no monster lives or the permanent field still
        // stands.
        MakeProjectileOption();
    }

    protected abstract void SpawnFiled();

    protected override void InitProjectileData() => Placer.Aim();

    protected override void OnDestroyed() => Placer.End();
}
