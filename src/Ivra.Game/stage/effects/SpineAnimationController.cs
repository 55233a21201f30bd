namespace Ivra.Stage;

/// <summary>Plays a rig's entrance, and then its idle loop.</summary>
public sealed class SpineAnimationController : Component
{
    public RigRenderer? Spine;
    public required string startAnimation, idleAnimation;

    protected override void OnCreated()
    {
        Spine?.Player.Play(startAnimation);
        Spine?.Player.Queue(idleAnimation, loop: true);
    }
}
