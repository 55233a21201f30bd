namespace Ivra.Progression;

/// <summary>Something that may hold news for the player, which the lobby marks with a red dot.</summary>
public interface IRedDotUI
{
    bool IsNew { get; }

    event Action? OnChange;
}
