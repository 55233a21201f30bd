namespace Ivra.Skills;

/// <summary>What a stage's scene needs for its skills, apart from the <see cref="SkillBar"/>.</summary>
public static class SkillManagers
{
    public static Node Build() => new Node("Skills").Add(
        new SkillDataManager
        {
            skillAllList = SkillAssets.All,
            optionSkillAllList = [.. SkillAssets.All.SelectMany(skill => skill.optionSkillSTOs)],
        },
        new TraitDataManager(),
        new SkillTraitPoolListManager(),
        new Sparks(),
        new StatusMarks());
}
