namespace Ivra.Skills;

/// <summary>All that a spawned object knows of the skill that fired it.</summary>
public interface ISkillObjData : ISkillSTO
{
    /// <summary>The row's parameters with the traits folded in.</summary>
    SkillValue TotalSkillValue { get; }
    ISkillSTO? STO { get; }
    SpawnType SpawnType { get; }
    ProjectileData? ProjectileData { get; }

    void ActSound_1();

    void ActSound_2();

    /// <summary>A fresh roll of one hit's damage, from the heroine's stats as they are now.</summary>
    int GetDamageCalculate(out bool cri);
}
