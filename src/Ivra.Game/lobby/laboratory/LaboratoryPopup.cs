/*
 * Runs the laboratory page: it pairs neighbouring rows of the step table into rungs and scrolls to
 * the player's place among them. Rungs keep a reference to this popup and call back into it, to
 * Recive after a purchase and to MakeToastMessage when one cannot be made. Progress is read from
 * QLDBManager.stepvalue at each use rather than stored here, so rungs must be redrawn after it
 * changes.
 */
namespace Ivra.Lobby;

/// <summary>The ladder of permanent upgrades.</summary>
public sealed class LaboratoryPopup : PopupUI
{
    const int PassProductId = 701999001;

    public required RecivePopup recivePopup;
    public required Label reciveText;
    public required Image TraitIcon;
    public TraitLangBoxController? traitLangBox;
    public ProductPassUI? passUI;
    public required FirstVisitHelp tutorialPopup;
    public required Template cellTemplate;
    public required ScrollView ladder;

    /// <summary>From the foot of the ladder up.</summary>
    public List<LaboratoryRewardCell> rewardCellList { get; } = [];

    /// <summary>How many steps the player has learned.</summary>
    public static int LearnedSteps => QLDBManager.stepvalue?.step ?? 0;

    public void CheckTutor() => tutorialPopup.ShowOnce();

    public void InitSetting()
    {
        // The pass is optional, and the rungs are built even when its panel or its product row is
        // missing.
        if (passUI is not null && ProductTable.GetData(PassProductId) is { } pass)
        {
            passUI.InitSetting(pass);
            passUI.OnSuccessCallback = PassUI_OnSuccessCallback;
        }
        SettingCell();
        SoundController.Instance.Cat_BoxDrop();
    }

    /// <summary>A rung joins two rows of the table, so there is one fewer of them.</summary>
    public void SettingCell()
    {
        var rows = StepTable.GetStepDatas();
        // Five rows give four rungs, the first joining rows 0 and 1. A rung that already exists is
        // only given its data again, so a repeated call adds no duplicates.
        for (var i = 0; i + 1 < rows.Count; i++)
        {
            if (i == rewardCellList.Count)
            {
                var rung = cellTemplate.Spawn(ladder.Content).Named($"Step{rows[i + 1].Step}");
                // Each new rung goes in front of the earlier ones, which puts higher steps nearer
                // the top while rewardCellList still counts from the bottom.
                rung.SiblingIndex = 0;
                rewardCellList.Add(rung.Require<LaboratoryRewardCell>());
            }
            rewardCellList[i].SetData(rows[i], rows[i + 1], this);
        }
    }

    /// <summary>
    /// Rungs ask about their reward again on a redraw, so boxes that the pass has opened up show as
    /// such.
    /// </summary>
    public void PassUI_OnSuccessCallback(JSONObject? reply) => rewardCellList.ForEach(cell => cell.RefreshUI());

    public void Click_TraitBox()
    {
        SoundController.Instance.UI_MainBTN();
        if (QLDBManager.stepvalue?.StepData is { } step)
            traitLangBox?.ShowStepTraitList(step);
    }

    /// <summary>Announces a step that was just learned.</summary>
    public void Recive(StepData stepdata)
    {
        // Switching the panel off and on restarts its timer, so a second step learned quickly is
        // shown for the full time too.
        recivePopup.ShowAnew();
        recivePopup.ShowReceive(null);
        reciveText.Term = stepdata.getDescTerm;
        Util.SetUISpriteFileName(TraitIcon, stepdata.TraitData?.Icon);
        SoundController.Instance.EquipSound();
    }

    public void MakeToastMessage() => new TostMessagePopupData(TostMessagePopupData.LackWealthType.WEALTH_LACK).Show();

    public override bool BackBtnAction()
    {
        // The first press of back closes an open list of totals, and only the next one reaches the
        // page itself.
        if (traitLangBox is not { Node.Active: true })
            return base.BackBtnAction();
        traitLangBox.CloseBox();
        return true;
    }

    protected override void OnStarted()
    {
        CheckTutor();
        InitSetting();
        traitLangBox?.CloseBox();
        // InitSetting must have filled the list by now. The index is that of the next rung to
        // learn, held to the last one: with nine rungs and nine learned steps it is 8.
        if (rewardCellList is not [])
            ladder.CenterOn(rewardCellList[Math.Min(LearnedSteps, rewardCellList.Count - 1)].Node);
    }

    protected override void OnDisabled()
    {
        // Both overlays are closed with the page, so neither is still up when it is enabled again.
        recivePopup.Node.Active = false;
        traitLangBox?.CloseBox();
        base.OnDisabled();
    }
}
