namespace Ivra.Foundation;

/// <summary>Puts a text of the world into a sorting layer.</summary>
public sealed class TMPSortingLayer : Component
{
    public int sortOrder;
    public required SortingLayer sortingLayer;
    public required TextRenderer meshrenderer;

    public void SetSortingData() => (meshrenderer.Order, meshrenderer.Layer) = (sortOrder, sortingLayer);

    protected override void OnStarted() => SetSortingData();
}
