/*
 * Spawns one armed child that circles the pivot at radius 1; InitSetting only stores the skill and
 * pivot, because the child first needs the angle that SetAngle brings.
 */
namespace Ivra.Skills;

/// <summary>Releases one child that circles it.</summary>
public sealed class CreateProjectileAngle : BaseProjectilObj
{
    const float radius = 1;

    float _angle;

    public override void InitSetting(ISkillObjData m_skill, Node? pivot) => InitProjectile(m_skill, pivot);

    public void SetAngle(float angle, bool autoStart)
    {
        _angle = angle;
        if (autoStart)
            MakeProjectile();
    }

    public override void MakeProjectile() =>
        projectilePrefab.Spawn(Pivot).Arm(m_skill).Require<RotationObject>()
            .SetData(Pivot, radius, _angle, m_skill.TotalSkillValue.LifeTime);
}
