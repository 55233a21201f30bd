namespace Ivra.Lobby;

/// <summary>Notes in the log that the list's focus has moved.</summary>
public sealed class FocusedItemDungeonSelect : Component
{
    public void Test() => Log.Debug("Item Changed");
}
