namespace Ivra.Engine;

/// <summary>Something drawn over the world, such as a canvas.</summary>
public interface IOverlay
{
    /// <summary>Higher is in front; of equals, the one added later.</summary>
    int Order { get; }

    void Draw(DrawList list);
}

/// <summary>Turns the scene into a <see cref="DrawList"/> for the host to show.</summary>
public static class Drawing
{
    static readonly DrawList list = new();
    static readonly List<IOverlay> overlays = [], sorted = [];

    public static void AddOverlay(IOverlay overlay) => overlays.Add(overlay);

    public static void RemoveOverlay(IOverlay overlay) => overlays.Remove(overlay);

    /// <summary>The frame as it stands; good until the next call.</summary>
    /// <param name="unhurried">For a still picture: all art is rasterised at its best, however long that takes.</param>
    public static DrawList Compose(bool unhurried = false)
    {
        Atlas.BeginFrame(list.Batches.Length, unhurried);
        list.Begin(Camera.Main?.Background ?? Color.Black);
        if (Camera.Main is { } camera)
        {
            list.PushClip(camera.ScissorOnScreen);
            WorldView.Draw(list, camera);
            list.PopClip();
        }

        SortOverlays();
        foreach (var overlay in sorted)
        {
            try { overlay.Draw(list); }
            catch (Exception exception) { Log.Exception(exception); }
        }
        return list;
    }

    /// <summary>Pays on another thread what the first sprite and the first letter would otherwise cost a frame.</summary>
    public static Task WarmUpAsync() => Task.WhenAll(
        Task.Run(Fonts.WarmUp),
        Task.Run(SvgSprite.WarmUp),
        Task.Run(ArtCache.Trim));

    static void SortOverlays()
    {
        sorted.Clear();
        foreach (var overlay in overlays)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > overlay.Order)
                place--;
            sorted.Insert(place, overlay);
        }
    }
}
