namespace Ivra.Foundation;

public static class CanvaseExtensions
{
    /// <summary>From the canvas's centre, with y down as in all UI.</summary>
    public static Vector2 WorldToCanvas(this Canvas canvas, Vector2 world_position, Camera? camera = null)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("The scene has no camera.");
        return (camera.WorldToViewport(world_position) - new Vector2(0.5f)) * canvas.Size * new Vector2(1, -1);
    }
}
