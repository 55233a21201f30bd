/*
 * Shows the trait of the relic given to InitSetting, first alone and then next to the trait of
 * each previewed level, so InitSetting must run first.
 */
namespace Ivra.Lobby;

/// <summary>What a relic's trait does.</summary>
public sealed class RelicInfoUI_Stat : BaseRelicInfoUI
{
    public required TraitUIObj traitObjs;

    TraitData? currentData;

    public override void InitSetting(SelectRelicInfoUI? selectCharacter, RelicData data)
    {
        currentData = data.GetTraitData();
        traitObjs.ShowData(currentData, null);
    }

    public override void SelectModel_OnClickLvChange(RelicData data) => traitObjs.ShowData(currentData, data.GetTraitData());
}
