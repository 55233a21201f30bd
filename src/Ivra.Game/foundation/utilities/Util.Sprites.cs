namespace Ivra.Foundation;

public static partial class Util
{
    /// <summary>Also tints the button's face: by default white, or dimmed while it cannot be pressed.</summary>
    public static void SetButtonInteractable(Button button, bool isInteractable, string? nomal = null, string? diemd = null)
    {
        button.Interactable = isInteractable;
        var (given, fallback) = isInteractable ? (nomal, COLOR_WHITE) : (diemd, ICON_DIMED_COLOR);
        button.Face?.Color = HexColorChange(string.IsNullOrEmpty(given) ? fallback : given);
    }

    /// <summary>An unknown name leaves the old sprite.</summary>
    public static void SetUISpriteFileName(Image? image, string? s, AtlasType type = AtlasType.UIAtlas, bool autoSize = false)
    {
        if (!image.IsAlive())
            return;
        image.Sprite = ResourceManager.LoadSprite(s, type) ?? image.Sprite;
        if (autoSize)
            image.UseNativeSize();
    }

    public static void SetUISpriteFileName(SpriteRenderer? renderer, string? s, AtlasType type)
    {
        if (renderer.IsAlive())
            renderer.Sprite = ResourceManager.LoadSprite(s, type) ?? renderer.Sprite;
    }
}
