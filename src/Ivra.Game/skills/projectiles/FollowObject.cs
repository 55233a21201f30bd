namespace Ivra.Skills;

/// <summary>Makes a companion trail the heroine, and face where it shoots.</summary>
public sealed class FollowObject : Component
{
    /// <summary>The share of the way that it makes up in a frame.</summary>
    public required float smoothSpeed;

    /// <summary>Only this is mirrored: mirroring the whole companion would throw its target to the other side.</summary>
    public required Node figure;

    Node? targetObj;

    protected override void OnCreated() => targetObj = Node.Require<DefaultShootProjectile>().TargetObj;

    protected override void OnLateFrame()
    {
        Node.Position = Vector2.Lerp(Node.Position, Heroine.Node.DrawPosition, Maths.Clamp01(smoothSpeed));
        figure.Face(targetObj?.Position.X - Node.Position.X ?? 0);
    }
}
