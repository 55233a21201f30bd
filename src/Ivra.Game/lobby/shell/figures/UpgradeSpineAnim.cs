namespace Ivra.Lobby;

/// <summary>The flash of an upgrade, which removes itself once it has played.</summary>
public sealed class UpgradeSpineAnim : Component
{
    public const string TemplatePath = "PB/UI/UpgradeSpine";

    const string Animation = "animation";

    protected override void OnCreated() => Node.Require<RigView>().Player.Completed += animation =>
    {
        if (animation == Animation)
            Node.Destroy();
    };

    [Resource(TemplatePath)]
    static UpgradeSpineAnim Build() => Kit.Figure("upgrade", Animation).At(Anchor.Center).Attach(new UpgradeSpineAnim());
}
