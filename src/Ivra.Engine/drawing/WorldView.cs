/*
 * Keeps the enabled renderers and draws a camera's view of them. Draw passes each through
 * Consider, which drops those off the screen or below an overlay, then sorts small depth keys and
 * draws in that order. The two scratch lists are emptied at the end for the next call.
 */
using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>Culls, sorts and draws the running renderers.</summary>
static class WorldView
{
    static readonly List<Renderer> running = [];
    static readonly List<(Renderer Renderer, Matrix3x2 ToScreen)> visible = [];
    static readonly List<Depth> depths = [];
    static uint serials;

    public static void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Serial) = (running.Count, serials++);
        running.Add(renderer);
    }

    public static void Remove(Renderer renderer)
    {
        // The last renderer takes the freed slot, so nothing is searched or shifted. The list's
        // order is therefore arbitrary, and age comes from Serial.
        var last = running[^1];
        running[last.Slot = renderer.Slot] = last;
        running.RemoveAt(running.Count - 1);
    }

    public static void Draw(DrawList list, Camera camera)
    {
        var worldToScreen = camera.ToScreen;
        foreach (var renderer in running)
        {
            // Caught one by one, so a failing renderer does not cost the others their frame.
            try { Consider(renderer, renderer.ArtToWorld * worldToScreen, list.Clip); }
            catch (Exception exception) { Log.Exception(exception); }
        }

        CollectionsMarshal.AsSpan(depths).Sort();
        foreach (var depth in depths)
        {
            var (renderer, toScreen) = visible[depth.Index];
            try { renderer.Draw(list, toScreen); }
            catch (Exception exception) { Log.Exception(exception); }
        }
        visible.Clear();
        depths.Clear();
    }

    static void Consider(Renderer renderer, in Matrix3x2 toScreen, Rect screen)
    {
        if (!renderer.Bounds.Transformed(toScreen).Overlaps(screen) || renderer.Node.GetAbove<IOverlay>() is not null)
            return;
        // Negative infinity sorts last, so within the same layer and order these are drawn over
        // those sorted by height.
        var height = renderer.SortByY ? (renderer.SortAnchor ?? renderer.Node).Position.Y : float.NegativeInfinity;
        // Order cannot cross layers: layer 3 with order -1 still ranks above layer 2 with the
        // highest order. The index is read before the matching entry is added.
        depths.Add(new(((long)renderer.Layer << 32) + renderer.Order, height, renderer.Serial, visible.Count));
        visible.Add((renderer, toScreen));
    }

    readonly record struct Depth(long Rank, float Height, uint Serial, int Index) : IComparable<Depth>
    {
        /// <summary>
        /// Greater heights come first and so end up behind.
        /// </summary>
        public int CompareTo(Depth other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Height != other.Height ? other.Height.CompareTo(Height)
            : Serial.CompareTo(other.Serial);
    }
}
