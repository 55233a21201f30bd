namespace Ivra.Server;

/// <summary>A platform's own screens cover all of the game's, even the busy indicator.</summary>
static class ServicePopups
{
    const int Order = UiRoot.IndicatorOrder + 100;

    static Node? canvas;

    public static void Show(PopupUI popup)
    {
        if (!canvas.IsAlive())
            Scenes.Root.Add(canvas = Kit.Canvas(Order).Named(nameof(ServicePopups)));
        canvas.Add(popup.Node);
        PopupUI.ShowPopup(popup);
    }
}
