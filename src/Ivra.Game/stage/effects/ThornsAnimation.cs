namespace Ivra.Stage;

/// <summary>Plays a rig's one animation, and then destroys its node.</summary>
public sealed class ThornsAnimation : Component
{
    public RigRenderer? Spine;

    protected override void OnCreated()
    {
        Spine?.Player.Play("animation");
        Spine?.Player.Completed += _ => Node.Destroy();
    }
}
