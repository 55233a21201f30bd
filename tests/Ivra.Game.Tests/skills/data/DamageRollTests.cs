/*
 * Checks the damage formula of a skill hit, with its rounding and its limits, on six worked rows.
 */
namespace Ivra.Game.Tests;

public class DamageRollTests
{
    /// <summary>
    /// Shares are in ten-thousandths. The first row is 200 + 5% of 1000 HP + 3 = 253. A critical
    /// multiplies before the core damage is added: 250 * 1.5 + 3 = 378. The fourth is -53.5 + 50 +
    /// 3 = -0.5, floored to -1 where truncation would give 0. The last is held at the int maximum.
    /// </summary>
    [Theory]
    [InlineData(200, 10000, 0, 15000, 253)]
    [InlineData(200, 10000, 10000, 15000, 378)]
    [InlineData(200, 10000, 10000, 5000, 128)]
    [InlineData(1, -535000, 0, 15000, -1)]
    [InlineData(100_000, 50000, 0, 15000, 500_053)]
    [InlineData(int.MaxValue, 50000, 10000, 15000, int.MaxValue)]
    public void A_roll_is_floored_and_never_wraps(int attack, int share, int chance, int multiplier, int expected)
    {
        var skill = new SkillValue(DamageAtk: share, DamageHp: 500, CoreDamage: 3, Critical: chance);

        var damage = BaseSkillObjData.Roll(
            skill, new(ATK: attack, HP: 1000, CriticalDamage: multiplier), draw: 0.5f, out var critical);

        // The chances used are 0 and 10000, so the draw of 0.5 misses or hits without doubt.
        Assert.Equal((expected, chance > 0), (damage, critical));
    }
}
