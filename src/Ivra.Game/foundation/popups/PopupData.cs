namespace Ivra.Foundation;

/// <summary>The base of what a popup is opened with.</summary>
public class PopupData : Nullable;
