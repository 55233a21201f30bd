namespace Ivra.Progression;

/// <summary>The local player database.</summary>
public static class QLDBManager
{
    public static QLWealth Wealth { get; set; } = new();
}
