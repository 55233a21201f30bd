/*
 * Decides what the player may do on a rung and sends the requests, while the other half of the
 * class draws the result. ClickInfoButton opens the offer, ClickLearnTrait checks it and asks for
 * the upgrade, and Learned updates the screen once that succeeds. A rung stores no progress of its
 * own: its state is worked out from the shared learned-step count. SetData must come first,
 * because the rest relies on both steps and the popup.
 */
namespace Ivra.Lobby;

/// <summary>One rung of the laboratory's ladder: the step that it teaches, and the box that may come with it.</summary>
public sealed partial class LaboratoryRewardCell : Component
{
    LaboratoryPopup laboratoryPopup = null!;
    RandomBoxRate? randomBoxRate;
    /// <summary>
    /// True from the request until its reply, during which further presses are ignored.
    /// </summary>
    bool isLearning;

    /// <summary>The step below the rung, which holds its price.</summary>
    public StepData currentData { get; private set; } = null!;

    /// <summary>The step above the rung, which holds its trait and its reward.</summary>
    public StepData nextData { get; private set; } = null!;

    public TraitData? nextTrait => nextData.TraitData;
    public int CellConsumeId => nextData.Reward.consumeId;
    /// <summary>
    /// Without loaded progress the comparison yields false, which is why Click_Reward can use
    /// stepvalue afterwards without a null check.
    /// </summary>
    public bool ReceivePossible =>
        nextData.StepRewardTypeId != NoBox && QLDBManager.stepvalue?.ValidateReward(nextData.id) == true;

    static int LearnedSteps => LaboratoryPopup.LearnedSteps;
    /// <summary>
    /// The rung from step 3 to step 4 counts as learned once LearnedSteps is 4, since 3 &lt; 4. Its
    /// box is reached at that same moment, as 4 &gt;= 4.
    /// </summary>
    bool IsLearned => currentData.Step < LearnedSteps;
    bool IsBoxReached => LearnedSteps >= nextData.Step;

    public void SetData(StepData currentData, StepData nextData, LaboratoryPopup laboratoryPopup)
    {
        (this.currentData, this.nextData, this.laboratoryPopup) = (currentData, nextData, laboratoryPopup);
        randomBoxRate = RandomBoxRateTable.GetRandomBoxGroup(CellConsumeId);
        RefreshUI();
    }

    public void ClickLearnTrait()
    {
        if (isLearning || QLDBManager.stepvalue is not { } progress)
            return;
        Log.Info($"{JsonFields.Write(progress)}");
        // Steps can only be learned in order, so with three learned just the rung whose lower step
        // is 3 passes.
        if (currentData.Step != progress.step)
        {
            SoundController.Instance.FailSound();
            Log.Error($"STEP is Not Equal current = {currentData.Step} step = {progress.step}");
            return;
        }
        if (!new WealthData((WealthType)currentData.CostId, currentData.CostValue).IsEnough)
        {
            WealthLackPopup();
            return;
        }

        // The request names no step, so a second one would buy the rung above.
        isLearning = true;
        // The flag is cleared before either outcome is handled, so a failed attempt can be
        // repeated.
        progress.Upgrade(success =>
        {
            isLearning = false;
            if (success)
                Learned();
            else
                WealthLackPopup();
        });
    }

    public void Click_Reward()
    {
        SoundController.Instance.UI_MainBTN();
        if (!ReceivePossible || !IsBoxReached)
            return;
        QLDBManager.stepvalue!.Receive(nextData.id, (success, reply) =>
        {
            if (!success)
                return;
            LobbyUIManager.Instance.ShowCommonRewardPopup(reply?.GetJSONObject("result"));
            RefreshUI();
        });
    }

    public void ClickInfoButton()
    {
        SoundController.Instance.UI_MainBTN();
        // Going through all rungs keeps at most one offer open. Pressing a learned rung opens none
        // and closes any other.
        foreach (var cell in laboratoryPopup.rewardCellList)
            cell.infoPopup.Active = cell == this && !IsLearned;
        RefreshInfoUI();
    }

    public void ClickCloseButton()
    {
        SoundController.Instance.UI_MainBTN();
        infoPopup.Active = false;
    }

    public void Click_RateInfo() => RandomBoxRatePopup.ShowFor(randomBoxRate);

    public void WealthLackPopup() => laboratoryPopup.MakeToastMessage();

    void Learned()
    {
        infoPopup.Active = false;
        // The redraws below read LearnedSteps, so they rely on it having risen before this
        // callback. Going from 3 to 4, this rung takes the marks, the one below loses them and has
        // its upper path lit, and the one above becomes the next to learn.
        laboratoryPopup.Recive(nextData);
        RefreshUI();
        DisableObjectFrame();
        SetLevelFrameNextLevel();
        FirebaseMessageManager.Instance.LabUpgrade(currentData.Step);
    }
}
