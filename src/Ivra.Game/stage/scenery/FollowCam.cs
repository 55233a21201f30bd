namespace Ivra.Stage;

/// <summary>Keeps its node where the heroine is seen, which is between two physics steps.</summary>
public sealed class FollowCam : Component
{
    Node? Target;

    protected override void OnStarted() => Target = Scenes.Root.Subtree().FirstOrDefault(node => node.Tag == Tags.Player);

    protected override void OnLateFrame()
    {
        if (Target.IsAlive())
            Node.Position = Target.DrawPosition;
    }
}
