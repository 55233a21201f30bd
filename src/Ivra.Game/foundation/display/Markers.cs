namespace Ivra.Foundation;

/// <summary>Marks an object whose sorting layer its template chooses.</summary>
public sealed class SortingLayerExposed : Component;

/// <summary>Marks an object that fades.</summary>
public sealed class DemoFading : Component;
