namespace Ivra.Foundation;

/// <summary>The UI root that every scene has one of.</summary>
public static class UiRoot
{
    public const int MainOrder = 0, PopupOrder = 100, IndicatorOrder = 200;

    /// <summary>With the scene's own UI stacked on the main canvas, and an empty canvas for popups over it.</summary>
    public static CommonUIManager Build(params ReadOnlySpan<IHasNode?> children)
    {
        var main = Kit.Canvas(MainOrder, children).Named("MainCanvas");
        var popups = Kit.Canvas(PopupOrder).Named("PopupCanvas");
        return new Node("UiRoot").Add(main, popups)
            .Attach(new CommonUIManager { MainCanvas = main.Require<Canvas>(), popupCanvasRect = popups });
    }
}
