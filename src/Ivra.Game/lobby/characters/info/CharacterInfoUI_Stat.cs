namespace Ivra.Lobby;

/// <summary>A character's base stats, in the stat rows below this node.</summary>
public sealed class CharacterInfoUI_Stat : BaseCharacterInfoUI
{
    StatData? currentStat;

    StatUIObj[] statobjs => field ??= [.. Node.GetAllBelow<StatUIObj>()];

    public override void InitSetting(SelectCharacterInfoUI? selectCharacter, CharacterData data)
    {
        base.InitSetting(selectCharacter, data);
        currentStat = data.statData;
        RefreshStatObj(null);
    }

    public override void SelectCharacter_OnClickLvChange(CharacterData data) => RefreshStatObj(data.statData);

    /// <summary>Deals the stats to the rows in the order of their types.</summary>
    void RefreshStatObj(StatData? changeStat)
    {
        var types = Enum.GetValues<StatType>();
        foreach (var (index, row) in statobjs.Index())
            row.ShowData(index < types.Length ? types[index] : StatType.None, currentStat, changeStat);
    }
}
