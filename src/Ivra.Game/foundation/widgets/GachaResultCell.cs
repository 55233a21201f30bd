namespace Ivra.Foundation;

/// <summary>One reward: its icon and amount, and for an item a flash and then a living frame by its grade.</summary>
public sealed class GachaResultCell : Component
{
    const int LowestRareGrade = 5, HighestFrameGrade = 7;

    public GradeChangeUI? GradeChangeUI;
    public Image? Icon;
    public RigView? ShowEffectSpine;
    public RigView? resultSpine;
    public Label? valueText, nameText;

    /// <summary>For a cell that shows what is on offer, and not what was won.</summary>
    public bool isSilent;

    ConsumeData? consume;

    int Grade => consume?.Grade ?? -1;

    /// <summary>The cell hides when there is no entry.</summary>
    public void InitSetting(ConsumeData? consumeData)
    {
        consume = consumeData;
        Node.Active = consumeData;
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (consume is null)
            return;
        if (!isSilent)
            SoundController.Instance.UI_MainBTN();
        GradeChangeUI?.SetColor(consume);
        Util.SetUISpriteFileName(Icon, consume.Icon);
        valueText?.Text = consume.consumeValue.ToString();
        nameText?.Term = consume.itemData?.getNameTerm ?? $"Money_{consume.consumeId}";

        if (ShowEffectSpine is null || resultSpine is null)
            return;
        ShowEffectSpine.Node.Active = resultSpine.Node.Active = Grade > 0;
        if (Grade <= 0)
            return;
        ShowEffectSpine.Player.Completed -= AnimationState_Complete;
        ShowEffectSpine.Player.Completed += AnimationState_Complete;
        ShowEffectSpine.Player.Play(getGradeAnim_Show());
        resultSpine.Opacity(0);
    }

    public void AnimationState_Complete(string animation) => ShowResultSpine();

    public void ShowResultSpine() => resultSpine?.Opacity(1).Player.Play(getGradeAnim(), loop: true);

    public string getGradeAnim_Show() => Grade >= LowestRareGrade ? "rare" : "basic";

    public string getGradeAnim() => Grade < LowestRareGrade ? "grade_5" : Grade >= HighestFrameGrade ? "grade_7" : "grade_6";
}
