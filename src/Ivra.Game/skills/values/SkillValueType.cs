namespace Ivra.Skills;

/// <summary>The parameters of a skill. Traits use the numbers, and the skill tables use the names for their columns.</summary>
public enum SkillValueType
{
    skillGroup = 1,
    optionSkill_1 = 2,
    optionSkill_2 = 3,
    optionSkill_3 = 4,
    projectileId = 5,
    size = 6,
    amount = 7,
    collision = 8,
    coolTime = 9,
    damageAtk = 10,
    damageHp = 11,
    coreDamage = 12,
    critical = 13,
    criticalDamge = 14,
    knockbackDistance = 15,
    sturnTime = 16,
    freezeRate = 17,
    freezeTime = 18,
    slowValue = 19,
    slowTime = 20,
    speed = 21,
    lifeTime = 22,
    rateTime = 23,
    range = 24,
}
