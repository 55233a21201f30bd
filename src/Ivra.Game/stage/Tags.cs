namespace Ivra.Stage;

/// <summary>The node tags by which a contact tells what it has met.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>The edge of the map, which ends a boss's charge.</summary>
    public const string Outzone = "Outzone";
}
