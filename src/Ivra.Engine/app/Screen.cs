namespace Ivra.Engine;

/// <summary>The part of the window that the game fills, without any letterbox. Pixels count from its top left, y down.</summary>
public static class Screen
{
    /// <summary>The size that art and screens are designed at.</summary>
    public static readonly Vector2 Reference = new(720, 1280);

    /// <summary>In pixels; set by the host.</summary>
    public static Vector2 Size { get; set; } = Reference;
}
