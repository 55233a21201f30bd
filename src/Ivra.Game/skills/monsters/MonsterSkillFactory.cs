namespace Ivra.Skills;

public static class MonsterSkillFactory
{
    /// <summary>Null for a kind that is not known.</summary>
    public static MonsterBaseSkillObj? GetMonsterBaseSkill(MonsterSkillData data) => data.Type switch
    {
        1 => new DefaultMonsterMeleeHit(),
        2 => new DefaultMonsterShoot(),
        3 => new DefaultMonsterCharge(),
        _ => null,
    };
}
