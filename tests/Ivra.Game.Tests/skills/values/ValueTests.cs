/*
 * Checks how a row of columns or a list of traits changes a SkillValue, how one trait changes a
 * StatValue, and which skills a trait applies to, with values built in memory.
 */
namespace Ivra.Game.Tests;

public class ValueTests
{
    static TraitValue Effect(SkillValueType type, string value) => new(4, 0, (int)type, 0, value);

    [Fact]
    public void EachColumnFillsItsOwnParameter()
    {
        var skill = new SkillValue();
        skill.AddValue(
            new JSONObject(Enum.GetValues<SkillValueType>().ToDictionary(type => $"{type}", type => (object?)(int)type)));
        // Each column was given its enum number, so two crossed columns would show as two swapped
        // numbers.
        Assert.Equal(new(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24), skill);
        Assert.Equal(skill, skill + default(SkillValue));

        // The row replaces what was there: a decimal point makes a whole-number column 0, even in
        // 1500.0, while the empty range keeps its 24.
        skill.AddValue(new JSONObject("""{"amount":2.5,"damageAtk":1500.0,"speed":7,"range":""}"""));
        Assert.Equal((0, 0, 7f, 24f), (skill.Amount, skill.DamageAtk, skill.Speed, skill.Range));
    }

    [Fact]
    public void SkillTraitsTruncateWholeNumbersAndSpareTheIds() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var skill = new SkillValue(ProjectileId: 5, Size: 1, Amount: 3, DamageAtk: 100);
        // The -0.9 is cut to 0 before it is added, so 100 stays and does not become 99; type 30 is
        // passed over without an error.
        skill.AddValue(
            [Effect(SkillValueType.damageAtk, "-0.9"), Effect(SkillValueType.size, "0.5"), Effect((SkillValueType)30, "x")]);
        skill.MultipleValue([Effect(SkillValueType.projectileId, "2"), Effect(SkillValueType.amount, "1.5")]);
        skill.OverWriteValue([Effect(SkillValueType.skillGroup, "9")]);

        Assert.Equal(new(SkillGroup: 9, ProjectileId: 5, Size: 1.5f, Amount: 4, DamageAtk: 100), skill);
        Assert.Equal(["projectileId is not multiple type"], host.Errors);
        Assert.Throws<FormatException>(() => skill.AddValue([Effect(SkillValueType.amount, "1.5")]));
        // Amount 1 - 4 ends at 0, not -3; the left projectileId stays, and skillGroup, 0 on the
        // left, comes from the right.
        Assert.Equal(new(SkillGroup: 9, ProjectileId: 1), new SkillValue(ProjectileId: 1, Amount: 1) - skill);
    });

    /// <summary>
    /// A sum stops at 0 (30 - 50), an overwrite does not; 30 * 1.25 = 37.5 is cut to 37, and
    /// operation 4 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(TraitValue.sum, "-50", 0)]
    [InlineData(TraitValue.overwrite, "-50", -50)]
    [InlineData(TraitValue.multiple, "1.25", 37)]
    [InlineData(TraitValue.multiple, "x", 0)]
    [InlineData(4, "5", 30)]
    public void AStatTraitChangesItsOneStat(int operation, string value, int hp)
    {
        var stats = new StatValue(1, 30, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13);
        Assert.Equal(stats with { HP = hp }, new TraitValue(1, 0, (int)StatType.HP, operation, value).CalculateValue(stats));
    }

    /// <summary>
    /// The skill has ID 10 and group 7: type 2 matches the group, type 13 the ID, and type 4
    /// applies here with target 0.
    /// </summary>
    [Theory]
    [InlineData(1, 10, false)]
    [InlineData(2, 7, true)]
    [InlineData(12, 10, false)]
    [InlineData(4, 0, true)]
    [InlineData(13, 10, true)]
    [InlineData(13, 5, false)]
    public void ASkillTraitAimsAtAFamilyOrARow(int type, int target, bool applies) => Assert.Equal(
        applies, new TraitValue(type, target, 7, 1, "1").IsSkillBuff(new(new("""{"ID":10,"skillGroup":7,"projectileId":5}"""))));
}
