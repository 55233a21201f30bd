/*
 * Builds the upgrade flash and destroys its node when the animation completes. The template and
 * the check share the constant Animation, so the name that is built in is also the one waited for.
 */
namespace Ivra.Lobby;

/// <summary>The flash of an upgrade, which removes itself once it has played.</summary>
public sealed class UpgradeSpineAnim : Component
{
    public const string TemplatePath = "PB/UI/UpgradeSpine";
    public const string Animation = "animation";

    protected override void OnCreated() => Node.Require<RigView>().Player.Completed += animation =>
    {
        if (animation == Animation)
            Node.Destroy();
    };
}

static class UpgradeSpineTemplate
{
    [Resource(UpgradeSpineAnim.TemplatePath)]
    static UpgradeSpineAnim Build() =>
        Kit.Figure("upgrade", UpgradeSpineAnim.Animation).At(Anchor.Center).Attach(new UpgradeSpineAnim());
}
