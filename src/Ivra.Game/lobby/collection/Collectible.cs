using TN;

namespace Ivra.Lobby;

/// <summary>Where the player stands with one character or relic, owned or not, at the moment when it is made.</summary>
public sealed class Collectible
{
    const int TopCharacterLevel = 20, TopRelicLevel = 10;

    public Collectible(ItemData row)
    {
        ItemData = row;
        Item = ItemManager.Instance.Get(row.id);
        awakenData = ItemModelAwakenTable.GetData(row, Level)
            ?? throw new ArgumentException($"The item {row.id} has no awakening row for level {Level}.");
        awakenNextData = awakenData.IsRelic
            ? ItemModelAwakenTable.GetRelicDataNextGrade(awakenData.NextGrade)
            : ItemModelAwakenTable.GetCharacterDataNextGrade(awakenData.NextGrade);
        PieceItem = ItemManager.Instance.Get(awakenData.NeedItemId);
    }

    public ItemData ItemData { get; }
    public Item? Item { get; }
    public Item? PieceItem { get; }

    /// <summary>The row of the owned level, or of level 0.</summary>
    public ItemModelAwakenData awakenData { get; }

    public ItemModelAwakenData? awakenNextData { get; }

    public bool IsOwned => Item is not null;
    public int Level => Item?.upgrade ?? 0;
    public bool IsMax => Level >= (awakenData.IsRelic ? TopRelicLevel : TopCharacterLevel) || awakenNextData is null;
    public int Pieces => PieceItem?.quantity ?? 0;

    /// <summary>The pieces that unlock it or, once it is owned, that the next level takes.</summary>
    public int PiecesNeeded => (IsOwned ? awakenNextData : awakenData)?.NeedItemValue ?? 0;

    public WealthData UpgradeCost => awakenNextData is { } next ? new(next.NeedWealth, next.NeedItemCostValue) : default;
    public bool HasPieces => Pieces >= PiecesNeeded;
    public bool CanOpen => !IsOwned && HasPieces;
    public bool CanUpgrade => IsOwned && !IsMax && HasPieces && UpgradeCost.IsEnough;

    public bool IsEquipped => awakenData.IsRelic
        ? EquipSlotManager.Instance.IsEquipRelic(ItemData)
        : EquipSlotManager.Instance.GetCharacter()?.itemModelId == ItemData.id;

    public string Icon => awakenData.relicData?.Icon ?? awakenData.characterData!.Icon;
    public string LevelText => LevelTextAt(awakenData);

    public string LevelTextAt(ItemModelAwakenData level) => IsMax ? "MAX LV" : level.LV_str;

    /// <summary>Every level from 0 to the top.</summary>
    public List<ItemModelAwakenData> Levels()
    {
        var levels = awakenData.IsRelic ? ItemModelAwakenTable.GetRelicAllDatas() : ItemModelAwakenTable.GetCharacterAllDatas();
        return [.. levels.Where(level => level.ItemModelID == ItemData.id && level.Upgrade >= 0)];
    }
}
