/*
 * Lets the player step through a character's higher levels and tells the info panels of each step.
 * InitSetting stores the levels, connects the panels and shows the present level; the buttons then
 * go through StepTo to Show, which limits the step, updates the buttons and raises
 * OnClickLvChange.
 */
namespace Ivra.Lobby;

/// <summary>A level selector for one character, which its info panels follow.</summary>
public sealed class SelectCharacterInfoUI : Component
{
    public required Label cha_name, levelText;
    public required Node mPlusBtn, mMinusBtn, mResetBtn;
    public BaseCharacterInfoUI[] InfoUIs = [];

    CharacterData? presentData;
    List<CharacterData> nextDatas = [];
    int add;

    public event Action<CharacterData>? OnClickLvChange;

    /// <summary>How many levels ahead the selector stands.</summary>
    public int AddVal
    {
        get => add;
        // Only moves the position; Show is what redraws and informs the panels.
        set => add = Math.Clamp(value, 0, nextDatas.Count);
    }

    /// <summary>
    /// Position 0 is the present level, so position 2 reads nextDatas[1].
    /// </summary>
    public CharacterData? currentData => add > 0 ? nextDatas[add - 1] : presentData;

    public void InitSetting(CharacterData present, IEnumerable<CharacterData> higherLevels)
    {
        (presentData, nextDatas) = (present, [.. higherLevels]);
        cha_name.Term = present.getNameTerm;
        // The panels subscribe here, before Show raises the first event, so they receive that one
        // too.
        foreach (var panel in InfoUIs)
            panel.InitSetting(this, present);
        Show(0);
    }

    public void Click_PreLevelUP() => StepTo(add + 1);

    public void Click_PreLevelDown() => StepTo(add - 1);

    public void Click_Reset() => StepTo(0);

    void StepTo(int levelsAhead)
    {
        SoundController.Instance.UI_MainBTN();
        Show(levelsAhead);
    }

    void Show(int levelsAhead)
    {
        // The setter clamps, so the buttons need no check: with three higher levels, a step to 4
        // stays at 3 and a step to -1 at 0.
        AddVal = levelsAhead;
        mMinusBtn.Active = mResetBtn.Active = add > 0;
        // Hidden at the highest level, and from the start if there are no higher ones.
        mPlusBtn.Active = add != nextDatas.Count;
        if (currentData is not { } data)
            return;
        OnClickLvChange?.Invoke(data);
        levelText.Text = data.LV_str;
        levelText.Color = CollectionColors.Value(add > 0);
    }
}
