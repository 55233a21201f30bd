namespace Ivra.Lobby;

/// <summary>From the left: the path with the step's number, the step's card, and its box.</summary>
static class LaboratoryRewardCellTemplate
{
    const float Height = 160, PathWidth = 14;

    /// <summary>On a card, the room left of its text, which holds the flask and the step's icon.</summary>
    const float PictureWidth = 184;

    /// <summary>The lock is a badge on the icon's upper corner, clear of the text beside it.</summary>
    const float LockSize = 40, LockLeft = PictureWidth - LockSize - 8;

    /// <summary>
    /// The chest, and beside it a whole finger's target for its rates, so that neither takes a tap meant for the other.
    /// </summary>
    const float ChestWidth = 104, RewardWidth = ChestWidth + Kit.TargetSize;

    /// <summary>The rates' icon is drawn small, in the corner of its target that lies against the chest's lid.</summary>
    const float RatesInset = Kit.TargetSize - 42;

    public static LaboratoryRewardCell Build()
    {
        var learnedText = Kit.Label(TextStyle.CardTitle).FontSize(26).Wrapping().Left();
        var cell = new LaboratoryRewardCell
        {
            LevelFrame_Top = HalfPath(Anchor.Top),
            LevelFrame_Bottom = HalfPath(Anchor.Bottom),
            stepNumber = Kit.Label(TextStyle.Heading).FontSize(28),
            StepNumberYellowFrame = Kit.Image("kit_button_gold").Node.Fill(),
            OrangeFrame = Kit.Selection().Fill(-4),
            commonBox_Spine = Kit.Figure("lab_base", "lab_bottom_off").Size(110, 84),
            TraitIcon = Kit.Icon(null, 72),
            TraitDesc = Kit.Label(TextStyle.Value).Wrapping().Left(),
            ShowDesc = Description(Kit.Card(learnedText)).Fill().Hidden(),
            ShowDesc_text = learnedText,
            LockImage = Kit.Icon("icon_lock", LockSize).Node.At(Anchor.TopLeft, LockLeft, 8),
            nextMark = Kit.Icon("icon_upgrade", 56).Node.At(Anchor.TopLeft, 2, 0).Pulsing(),
            uncommonBox_Spine = Kit.Figure("lab_box", "idle_lock").Size(ChestWidth).At(Anchor.Bottom, y: -22),
            bottomBox_Spine = Kit.Figure("lab_stand", "idle").Size(ChestWidth + 8, 44).At(Anchor.Bottom, y: -8),
            infoTraitIcon = Kit.Image(),
            infoTraitDesc = Kit.Label(TextStyle.CardTitle).FontSize(26).Wrapping().Left(),
            costIcon = Kit.Icon(null, 36),
            cost = Kit.Label(TextStyle.Value),
        };
        cell.PassReward = Kit.Stack(
            Kit.Stack(cell.bottomBox_Spine, cell.uncommonBox_Spine).Size(ChestWidth, Height).At(Anchor.Left)
                .Pressable("Box", cell.Click_Reward),
            Kit.Stack(Kit.Image("icon_info")).Size(Kit.TargetSize).Pad(0, RatesInset, RatesInset, 0).At(Anchor.TopRight, y: 8)
                .Pressable("Rates", cell.Click_RateInfo));
        cell.infoPopup = Offer(cell);

        var path = Kit.Stack(
            Kit.Solid(Palette.SoftInk).Size(PathWidth, Height),
            cell.LevelFrame_Top,
            cell.LevelFrame_Bottom,
            Kit.Slot(64, cell.StepNumberYellowFrame, cell.stepNumber).Pad(0, 0, 0, 4));
        var card = Description(Kit.Card(CardStyle.Indigo, cell.TraitDesc)).With(
            cell.ShowDesc,
            Kit.Row(cell.commonBox_Spine, cell.TraitIcon).Gap(-14).At(Anchor.Left, x: 4, y: -4),
            cell.LockImage, cell.nextMark, cell.OrangeFrame);
        return Kit.Row(
                path.Size(64, Height),
                card.Height(Height - 16).Flex().Pressable("Rung", cell.ClickInfoButton),
                Kit.Stack(cell.PassReward).Size(RewardWidth, Height),
                cell.infoPopup)
            .Gap(10).Height(Height)
            .Attach(cell);
    }

    static Node HalfPath(Anchor end) => Kit.Solid(Palette.Gold).Node.Size(PathWidth, Height / 2).At(end);

    /// <summary>Keeps a card's text clear of the flask and the icon.</summary>
    static Node Description(Node card) => card.Pad(PictureWidth, 12, 20, 18);

    /// <summary>Lies over the whole rung while the player considers it.</summary>
    static Node Offer(LaboratoryRewardCell cell) => Kit.Card(CardStyle.Gold, Kit.Row(
            Kit.Slot(96, cell.infoTraitIcon),
            cell.infoTraitDesc.Flex(),
            Kit.Button("Learn", ButtonStyle.Green, cell.ClickLearnTrait,
                    Kit.Column(Kit.Label(TextStyle.Value, "Laboratory_Learn"), Kit.Row(cell.costIcon, cell.cost).Gap(4)).Gap(0))
                .Size(170, Kit.PricedButtonHeight),
            Kit.IconButton("Cancel", "kit_cross", ButtonStyle.Quiet, cell.ClickCloseButton)).Gap(12))
        .Pad(16, 10, 16, 18).Fill().Margin(0, 4, 0, 4).Blocking().Hidden().Popping();
}
