namespace Ivra.Skills;

/// <summary>An effect whose rig plays once, as soon as it appears.</summary>
public sealed class PlaySkillEffectSpine : Component
{
    public required RigRenderer Spine;

    protected override void OnCreated() => Spine.Player.Play("start");
}
