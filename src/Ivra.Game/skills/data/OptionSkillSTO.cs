namespace Ivra.Skills;

/// <summary>The asset of an option skill.</summary>
public sealed class OptionSkillSTO : BaseSkillSTO
{
    public required Template optionObj { get; init; }
    public int optionProjectileId { get; init; }

    /// <summary>Seconds from a firing of its skill to its own.</summary>
    public float DelayTime { get; init; }

    public override int ProjectileId => optionProjectileId;

    public bool checkProjectile(OptionSkillData optionSkillData) => optionSkillData.ProjectileId == optionProjectileId;
}
