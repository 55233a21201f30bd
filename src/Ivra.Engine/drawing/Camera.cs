namespace Ivra.Engine;

/// <summary>Looks straight down on the world, its node in the middle of the screen. Without one the world is not drawn.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => running is [.., var last] ? last : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the screen through which the world is seen, in the units of <see cref="WorldToViewport"/>.</summary>
    public Rect Scissor { get; set; } = new(0, 0, 1, 1);

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect View => Rect.Around(Node.DrawPosition, Screen.Size / PixelsPerUnit);

    internal Matrix3x2 ToScreen => Matrix3x2.CreateTranslation(-Node.DrawPosition)
        * new Matrix3x2(PixelsPerUnit, 0, 0, -PixelsPerUnit, Screen.Size.X / 2, Screen.Size.Y / 2);

    internal Rect ScissorOnScreen => Scissor.Transformed(new(Screen.Size.X, 0, 0, -Screen.Size.Y, 0, Screen.Size.Y));

    float PixelsPerUnit => Screen.Size.Y / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - View.Min) / View.Size;

    protected internal override void OnEnabled() => running.Add(this);

    protected internal override void OnDisabled() => running.Remove(this);
}
