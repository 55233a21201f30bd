namespace Ivra.Engine;

/// <summary>The root of some UI. It covers the screen, wherever its node sits in the tree, and is drawn over the world.</summary>
public sealed class Canvas : Component, IOverlay
{
    /// <summary>The canvas has been laid out at a new size.</summary>
    public event Action? Resized;

    /// <summary>Higher is in front; among equals, the one that was enabled later.</summary>
    public int Order { get; init; }

    public Vector2 ReferenceSize { get; init; } = Screen.Reference;

    /// <summary>
    /// 0 scales the reference width to the screen's, 1 the height; null keeps the whole reference size in view.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>Screen pixels to a reference pixel.</summary>
    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size => Screen.Size / Scale;

    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale) with { Translation = Screen.Size / 2 };

    void IOverlay.Draw(DrawList list)
    {
        Layout();
        Node.Box.Draw(list, Matrix, opacity: 1);
    }

    internal void Layout()
    {
        var before = Node.Box.Size;
        Node.Box.Arrange(Size);
        if (before != Node.Box.Size)
            Log.Guard(Resized);
    }

    protected internal override void OnCreated() => Node.Box.Canvas = this;

    protected internal override void OnEnabled() => Ui.Add(this);

    protected internal override void OnDisabled() => Ui.Remove(this);
}
