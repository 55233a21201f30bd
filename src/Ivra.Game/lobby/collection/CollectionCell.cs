using TN;

namespace Ivra.Lobby;

/// <summary>One character or relic of a grid. While it is shown it follows the items, the balances and the equip slots.</summary>
public abstract class CollectionCell : Component
{
    public required CellFace face;

    Collectible? model;

    public ItemData? ItemData => model?.ItemData;
    public bool haveItem => model is { IsOwned: true };
    public int getPiece => model?.Pieces ?? 0;

    public void refreshUI(ItemData row) => face.Show(model = new(row));

    public void RefreshExchangeWealthValue() => Refresh();

    public void ChangeUI(ItemData selected) => face.selectImage.Active = selected == ItemData;

    /// <summary>A cell that stands outside a collection screen is only a picture.</summary>
    public abstract void OnClickCharacterUICell();

    protected override void OnEnabled()
    {
        ItemManager.Instance.OnUpdate += Refresh;
        EquipSlotManager.Instance.OnChange += Refresh;
        QLWealth.OnChange += Refresh;
    }

    protected override void OnDisabled()
    {
        ItemManager.Instance.OnUpdate -= Refresh;
        EquipSlotManager.Instance.OnChange -= Refresh;
        QLWealth.OnChange -= Refresh;
    }

    void Refresh()
    {
        if (ItemData is { } row)
            refreshUI(row);
    }
}
