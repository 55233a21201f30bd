namespace Ivra.Foundation;

/// <summary>
/// The pieces that every popup has. It hands them to the <see cref="PopupUI"/> on its node; a panel without one simply scales in
/// whenever it is activated.
/// </summary>
public sealed class PopupFrame : Component
{
    public required Image? Backdrop { get; init; }
    public required Node Contents { get; init; }
    public required Node Blocker { get; init; }
    public required Button? Close { get; init; }
    public required Tween Show { get; init; }
    public required Tween Hide { get; init; }

    protected override void OnCreated()
    {
        if (Node.Get<PopupUI>() is { } popup)
        {
            (popup.Contents, popup.blockbtnImg, popup.tweenAnim, popup.hideAnim) = (Contents, Blocker, Show, Hide);
            Node.Box.Arranged += popup.SetLayoutHorizontal;
            Node.Box.Arranged += popup.SetLayoutVertical;
            if (popup.isAndroidBackButtonClose)
                Close?.Clicked ??= popup.OnClickCancel;
        }
        else
        {
            Show.AutoPlay();
        }
        if (Close is { Clicked: null })
            Close.Hidden();
    }
}
