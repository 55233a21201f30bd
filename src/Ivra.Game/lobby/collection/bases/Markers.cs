namespace Ivra.Lobby;

/// <summary>Marks the object that holds a relic's data.</summary>
public sealed class RelicUIDataSTO : Component;

/// <summary>Marks the popup that summons characters.</summary>
public sealed class CharacterGachaPopup : Component;
