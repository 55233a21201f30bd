namespace Ivra.Lobby;

/// <summary>A panel about one character that can follow a level selector.</summary>
public abstract class BaseCharacterInfoUI : Component
{
    SelectCharacterInfoUI? selector;

    /// <summary>Without a selector, the panel's owner tells it of each level.</summary>
    public virtual void InitSetting(SelectCharacterInfoUI? selectCharacter, CharacterData data)
    {
        selector?.OnClickLvChange -= SelectCharacter_OnClickLvChange;
        selector = selectCharacter;
        selector?.OnClickLvChange += SelectCharacter_OnClickLvChange;
    }

    public abstract void SelectCharacter_OnClickLvChange(CharacterData data);
}
