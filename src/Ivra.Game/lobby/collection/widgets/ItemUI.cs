namespace Ivra.Lobby;

/// <summary>The icon of a character or relic, with the count of its pieces.</summary>
public sealed class ItemUI : Component
{
    public required Image iconImg, gradeImg, fillImg;
    public required Label quantity;

    public void RefreshUI(ItemModelAwakenData? awakenData)
    {
        if (awakenData?.GetItemModelData() is not { } modelData)
            return;
        Util.SetUISpriteFileName(iconImg, modelData.Icon);
        gradeImg.Color = PBUtill.GradeColor(modelData.Rarity);
        if (awakenData.IsMax)
            fillImg.Color = CollectionColors.Value(isAhead: false);
        quantity.Text = TN.ItemManager.Instance.GetPiece(awakenData.NeedItemId).ToString();
    }
}
