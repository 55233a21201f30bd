namespace Ivra.Engine;

/// <summary>The canvases on the screen, and the pointer among them.</summary>
public static partial class Ui
{
    // Back to front.
    static readonly List<Canvas> canvases = [];

    /// <summary>Brings every box's size and place up to date, as the end of each frame does. Free when nothing changed.</summary>
    public static void Layout()
    {
        for (var i = 0; i < canvases.Count; i++)
            canvases[i].Layout();
    }

    /// <summary>The running components of a type in all canvases, back to front.</summary>
    public static List<T> Shown<T>() where T : Component
    {
        Layout();
        return [.. canvases.SelectMany(canvas =>
            canvas.Node.GetAllBelow<T>().Where(found => found.IsRunning && found.Node.GetAbove<Canvas>() == canvas))];
    }

    internal static void Add(Canvas canvas)
    {
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        Drawing.AddOverlay(canvas);
    }

    internal static void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        Drawing.RemoveOverlay(canvas);
    }
}
