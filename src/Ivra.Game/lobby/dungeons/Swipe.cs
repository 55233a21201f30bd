namespace Ivra.Lobby;

/// <summary>Eases a paged scroller onto the page at which it was let go.</summary>
public sealed class Swipe : Component
{
    /// <summary>The part of the remaining way that is covered in a frame.</summary>
    const float Approach = 0.1f;

    public required ScrollView scrollbar;
    public required int pageCount;
    public required Tween tweenAnim;

    float scroll_pos;

    public bool isanimfinish { get; private set; }

    protected override void OnEnabled()
    {
        tweenAnim.Completed = () =>
        {
            Log.Debug("Complte Anim");
            isanimfinish = true;
        };
        Log.Debug("tween Add event count 1");
        tweenAnim.PlayForward();
    }

    protected override void OnDisabled() => isanimfinish = false;

    protected override void OnFrame()
    {
        if (scrollbar.IsDragged)
            scroll_pos = scrollbar.Fraction;
        else if (pageCount > 1)
            scrollbar.Fraction =
                float.Lerp(scrollbar.Fraction, MathF.Round(scroll_pos * (pageCount - 1)) / (pageCount - 1), Approach);
    }
}
