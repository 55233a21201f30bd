namespace Ivra.Lobby;

// Every piece follows from the number of learned steps, so a rung may be redrawn at any time.
public sealed partial class LaboratoryRewardCell
{
    const int NoBox = 0, BasicBox = 1, PremiumBox = 2;

    public required Image TraitIcon, infoTraitIcon, costIcon;
    public required Label TraitDesc, stepNumber, infoTraitDesc, cost, ShowDesc_text;
    public required Node ShowDesc, LockImage;
    public Node infoPopup = null!, PassReward = null!;

    /// <summary>The rung's flask, lit once it is learned.</summary>
    public required RigView commonBox_Spine;

    /// <summary>The box and its stand.</summary>
    public required RigView uncommonBox_Spine, bottomBox_Spine;

    /// <summary>The lit halves of the path above and below the rung's number.</summary>
    public required Node LevelFrame_Top, LevelFrame_Bottom;

    /// <summary>The marks of where the player stands.</summary>
    public required Node OrangeFrame, StepNumberYellowFrame;

    /// <summary>The mark of the one rung that can be learned.</summary>
    public required Node nextMark;

    public void RefreshUI()
    {
        if (nextTrait is { } trait)
            Util.SetUISpriteFileName(TraitIcon, trait.Icon);
        stepNumber.Text = $"{nextData.Step}";
        TraitDesc.Term = nextData.getDescTerm;
        ChangeBoxSpine();
        CheckStepValue();
        if (IsLearned)
            LearnTraitAndShowDesc();
        SetLevelFrameOnEnable();
        LockImage.Active = !IsLearned;
    }

    public void RefreshInfoUI()
    {
        Util.SetUISpriteFileName(infoTraitIcon, nextTrait?.Icon);
        Util.SetUISpriteFileName(costIcon, QLWealth.GetWealthIcon(currentData.CostId));
        cost.Text = $"{currentData.CostValue}";
        infoTraitDesc.Term = nextData.getDescTerm;
    }

    public void ChangeBoxSpine()
    {
        PassReward.Active = nextData.StepRewardTypeId != NoBox;
        if (!PassReward.Active)
            return;
        var (box, stand) = (uncommonBox_Spine.Player, bottomBox_Spine.Player);
        (box.Skin, stand.Skin) = nextData.StepRewardTypeId switch
        {
            BasicBox => ("box_basic", "basic"),
            PremiumBox => ("box_rare", "premium"),
            _ => (box.Skin, stand.Skin),
        };
        box.Keep(!IsBoxReached ? "idle_lock" : ReceivePossible ? "idle" : "end");
    }

    public void CheckStepValue()
    {
        if (IsLearned)
            CommonBoxOpen();
        SetLevelFrame();
    }

    public void CommonBoxOpen() => commonBox_Spine.Player.Keep("lab_bottom_on");

    public void LearnTraitAndShowDesc()
    {
        ShowDesc.Active = true;
        ShowDesc_text.Term = nextData.getDescTerm;
    }

    /// <summary>Lights the path as far as the last learned rung's number.</summary>
    public void SetLevelFrame()
    {
        LevelFrame_Bottom.Active = IsLearned;
        LevelFrame_Top.Active = currentData.Step < LearnedSteps - 1;
        nextMark.Active = currentData.Step == LearnedSteps;
    }

    /// <summary>Marks the last learned rung or, before there is one, the first.</summary>
    public void SetLevelFrameOnEnable()
    {
        StepNumberYellowFrame.Active = currentData.Step == LearnedSteps - 1;
        OrangeFrame.Active = currentData.Step == Math.Max(LearnedSteps - 1, 0);
    }

    /// <summary>Takes the marks from the rung below.</summary>
    public void DisableObjectFrame() => Neighbour(-1)?.SetLevelFrameOnEnable();

    /// <summary>Joins the path of the rungs on either side to this one's.</summary>
    public void SetLevelFrameNextLevel()
    {
        Neighbour(-1)?.SetLevelFrame();
        SetLevelFrame();
        Neighbour(1)?.SetLevelFrame();
    }

    LaboratoryRewardCell? Neighbour(int offset) => laboratoryPopup.rewardCellList.ElementAtOrDefault(currentData.Step + offset);
}
