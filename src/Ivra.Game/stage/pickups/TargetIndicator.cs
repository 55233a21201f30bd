namespace Ivra.Stage;

/// <summary>An arrow that stays with the heroine and points, along its x axis, at something worth the walk.</summary>
public sealed class TargetIndicator : Component
{
    /// <summary>A picture that goes round with the arrow and stays upright.</summary>
    public Node? badge;

    Node? Target, PlayerTr;

    public void InitSetting(Node target) => (PlayerTr, Target) = (PlayerManager.Instance.PlayerTr, target);

    public void HandlerDie()
    {
        PlayerTr = null;
        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (PlayerTr is null)
            return;
        if (!Target.IsAlive())
        {
            HandlerDie();
            return;
        }
        Node.Position = PlayerTr.DrawPosition;
        Node.Rotation = (Target.Position - Node.Position).Angle();
        badge?.Rotation = 0;
    }
}
