namespace Ivra.Lobby;

/// <summary>Makes the figure and the button on its node answer a touch.</summary>
public sealed class SpineClick : Component
{
    /// <summary>The touch's animation goes on until the next touch.</summary>
    public bool IsClickLoop;

    public string SoundName = "touch_1", clickAnim = "touch", idleAnim = "idle";

    public bool IsClick { get; private set; }

    RigPlayer Player => field ??= Node.Require<RigView>().Player;

    public void IdleAnim() => Show(clicked: false);

    public void touchAnim() => Show(clicked: true);

    public void ClickAnim() => Show(!IsClick);

    public void ClickSpine()
    {
        SoundManager.instance.PlaySound(SoundName);
        ClickAnim();
    }

    protected override void OnStarted()
    {
        Node.Require<Button>().Clicked += ClickSpine;
        Player.Completed += animation =>
        {
            if (animation == clickAnim && !IsClickLoop)
                IdleAnim();
        };
        IdleAnim();
    }

    void Show(bool clicked)
    {
        IsClick = clicked;
        Player.Play(clicked ? clickAnim : idleAnim, loop: true);
    }
}
