/*
 * Aims through a FieldPlacer and, at each firing, has the subclass place its fields or lines.
 * While IsSpawnProjectile is false a firing passes without a sound, and destroying the skill also
 * ends the placer's permanent field.
 */
namespace Ivra.Skills;

/// <summary>An option skill that places fields or lines.</summary>
public abstract class BaseFieldOptionSkill : BaseSkillOptionObj
{
    protected BaseFieldOptionSkill() => Placer = new(this);

    protected FieldPlacer Placer { get; }
    protected virtual bool IsSpawnProjectile => Placer.HasWork;

    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => aim.IsPlace();

    public override void MakeProjectile()
    {
        if (!IsSpawnProjectile)
            return;
        SpawnFiled();
        ActSound_1();
    }

    protected abstract void SpawnFiled();

    protected override void InitProjectileData() => Placer.Aim();

    protected override void OnDestroyed() => Placer.End();
}
