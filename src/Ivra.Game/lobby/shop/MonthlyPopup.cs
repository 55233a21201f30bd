namespace Ivra.Lobby;

/// <summary>The frame around the monthly product's cell, which does the work.</summary>
public sealed class MonthlyPopup : PopupUI;
