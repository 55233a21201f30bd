namespace Ivra.Skills;

/// <summary>The assets of all the skills that can be learned.</summary>
public static partial class SkillAssets
{
    public static IReadOnlyList<SkillSTO> All => field ??= [];
}
