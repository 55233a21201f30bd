namespace Ivra.Foundation;

/// <summary>Rewards in the order in which they are shown, and the box that they came from, if any.</summary>
public sealed class GachaResultPopupData(ProductData? productData, List<ConsumeData> rewards) : PopupData
{
    public readonly List<ConsumeData> consumeDatas = rewards;
    public readonly ProductData? productData = productData;

    public GachaResultPopupData(List<ConsumeData> rewards) : this(null, rewards) { }
}
