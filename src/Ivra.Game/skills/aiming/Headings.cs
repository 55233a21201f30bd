namespace Ivra.Skills;

/// <summary>The rotations of shots, in degrees. A shot flies along its own up axis.</summary>
public static class Headings
{
    /// <summary>The rotation that sends a shot along a direction.</summary>
    public static float Along(Vector2 direction) => direction.Angle() - 90;

    /// <summary>One shot of a fan that begins half a spread to the left of the aim. A lone shot follows the aim.</summary>
    public static float Fan(float aim, float spread, int count, int index) =>
        count < 2 ? aim : aim + spread / 2 + spread / (count - 1) * index;

    /// <summary>That fan a quarter turn to the right, so that a spread of 90 is centred on the aim.</summary>
    public static float Spray(float aim, float spread, int count, int index) =>
        count < 2 ? aim : Fan(aim - 90, spread, count, index);

    /// <summary>A spray that leaves its last place empty, so that a spread of 360 is an even ring.</summary>
    public static float Ring(float aim, float spread, int count, int index) =>
        count < 2 ? aim : Spray(aim, spread, count + 1, index);
}
