namespace Ivra.Tables;

/// <summary>How a projectile is aimed: along a direction (below 10) or at a place.</summary>
public enum ProjectileSpawnType
{
    JoystickDirection = 1,
    RandomDirection = 2,
    NearestDirection = 3,
    JoystickNearestDirection = 4,
    HorizontalDirection = 5,
    VerticalDirection = 6,
    RandomTarget = 10,
    NearestTarget = 11,
    SelectTarget = 12,
    PlayerTransformChildPosition = 20,
    PlayerPosition = 21,
}

public static class ProjectileSpawnTypes
{
    public static bool IsDirection(this ProjectileSpawnType aim) =>
        aim is >= ProjectileSpawnType.JoystickDirection and <= ProjectileSpawnType.VerticalDirection;

    /// <summary>Nothing lets the player select a target, so that is no place.</summary>
    public static bool IsPlace(this ProjectileSpawnType aim) => aim
        is ProjectileSpawnType.RandomTarget or ProjectileSpawnType.NearestTarget
        or ProjectileSpawnType.PlayerTransformChildPosition or ProjectileSpawnType.PlayerPosition;
}
