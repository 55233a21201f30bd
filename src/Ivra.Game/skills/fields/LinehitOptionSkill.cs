namespace Ivra.Skills;

/// <summary>An option skill that strikes monsters with lines.</summary>
public sealed class LinehitOptionSkill : BaseFieldOptionSkill
{
    /// <summary>The lines leap from monster to monster, instead of all starting at the heroine.</summary>
    public bool IsChain = true;

    protected override void SpawnFiled() => Placer.DrawLines(IsChain);
}
