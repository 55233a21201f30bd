namespace Ivra.Skills;

/// <summary>Holds a skill, and gives it up only for another of the same projectile.</summary>
public sealed class SkillSlot : Component
{
    public SkillObjData? skillObjData;

    public bool SetSkill(SkillObjData skillobj)
    {
        if (skillObjData?.ProjectileId != skillobj.ProjectileId)
            return false;
        skillObjData = skillobj;
        return true;
    }
}
