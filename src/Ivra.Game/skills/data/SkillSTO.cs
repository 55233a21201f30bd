namespace Ivra.Skills;

/// <summary>The asset of a skill: the object that carries it out, and its option skills.</summary>
public sealed class SkillSTO : BaseSkillSTO
{
    public required Template skillObj { get; init; }
    public IReadOnlyList<OptionSkillSTO> optionSkillSTOs { get; init; } = [];

    /// <summary>Of two skills that share this, the one learned later takes the other's slot.</summary>
    public int projectileId { get; init; }

    /// <summary>A small companion, whose shots start nearer to it.</summary>
    public bool isBabyDragon { get; init; }

    /// <summary>The aim is mirrored from left to right.</summary>
    public bool isBlast { get; init; }

    public override int ProjectileId => projectileId;
    public bool IsBalckHall => isBlackHall;
    public bool IsBabyDragon => isBabyDragon;
    public bool IsBlast => isBlast;
}
