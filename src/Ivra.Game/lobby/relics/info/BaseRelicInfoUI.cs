namespace Ivra.Lobby;

/// <summary>A panel about one relic, which is told of each previewed level.</summary>
public abstract class BaseRelicInfoUI : Component
{
    public virtual void InitSetting(SelectRelicInfoUI? selectCharacter, RelicData data) { }

    public abstract void SelectModel_OnClickLvChange(RelicData data);
}

/// <summary>Marks the level selector among a relic's panels.</summary>
public sealed class SelectRelicInfoUI : Component;

/// <summary>Marks the panel of a newly obtained relic.</summary>
public sealed class NewRelicInfoUI : Component;

/// <summary>Marks the panel of the equipped relics.</summary>
public sealed class RelicEquipInfoUI : Component;
