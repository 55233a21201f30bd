/*
 * Builds the layout of a collection screen and of the reveal that follows an unlock. Controls
 * creates the shared widgets without click actions, Showcase and Actions place them, and Assemble
 * finally connects them to the popup. The same CollectionControls instance has to go through all
 * of these, since the popup later writes to the very widgets that were laid out. Reveal stands
 * apart and builds its own overlay around a prize.
 */
namespace Ivra.Lobby;

// The parts from which the character screen and the relic screen are both put together.
public static partial class CollectionKit
{
    /// <summary>
    /// Width of the whole right column in Showcase, so the details above the stepper get it too.
    /// The insets in LevelStepper are fixed, so a narrower column takes its loss from the level
    /// text.
    /// </summary>
    const float StepperWidth = 344;

    public static GradeBadge Grade()
    {
        var badge = new GradeBadge { GradeIcon = Kit.Image("kit_pill"), GradeText = Kit.Label(TextStyle.Caption) };
        // The pill image serves as the badge's own node, and Attach returns the badge, so a caller
        // can both place it in a layout and fill it later.
        return badge.GradeIcon.Size(156, 36).Pad(10, 0).AlignSelf(Align.Center).With(badge.GradeText).Attach(badge);
    }

    /// <summary>Drifts up and down for ever.</summary>
    internal static T Floating<T>(this T item) where T : IHasNode
    {
        // Running the same path backwards from -8 to 8 keeps the loop free of a jump at its ends.
        item.Tween(1.6f, Curve.SineInOut).Move(new(0, 8), new(0, -8)).AutoPlay(TweenLoop.PingPong);
        return item;
    }

    internal static CollectionControls Controls()
    {
        // These are made ahead of the initializer because each is needed twice: the price and its
        // icon sit in the face of the upgrade button and are also the fields that Show writes,
        // while the level label gets a tween.
        var (costIcon, cost, level) = (Kit.Icon(null, 32), Kit.Label(TextStyle.Value), Kit.Label(TextStyle.Title));
        // Has no AutoPlay, unlike the tween in Floating: CollectionPopup.Celebrate finds it on the
        // label's node and restarts it after a successful upgrade, when the label shrinks from 1.9
        // times its size back to 1.
        level.Tween(0.5f, Curve.BackOut).Scale(1.9f, 1);
        return new()
        {
            levelText = level,
            mMinusBtn = Kit.IconButton("PreviewDown", "kit_minus", ButtonStyle.Blue, null),
            mPlusBtn = Kit.IconButton("PreviewUp", "kit_plus", ButtonStyle.Blue, null),
            mResetBtn = Kit.IconButton("PreviewReset", "icon_refresh", ButtonStyle.Quiet, null),
            gauge = Gauge(TextStyle.Value).Height(44),
            pieceIcon = Kit.Icon(null, 64),
            wealthIcon = costIcon,
            wealthValueText = cost,
            OpenBtn = Kit.Button("Collection_Unlock", ButtonStyle.Gold, null),
            UpgradeBtn = Kit.Button("Collection_Upgrade", ButtonStyle.Gold, null,
                Kit.Column(Kit.Label(TextStyle.Value, "Collection_Upgrade"), Kit.Row(costIcon, cost).Gap(4).Height(32)).Gap(0)),
            ExchangeBtn = Kit.IconButton("Exchange", "icon_exchange", ButtonStyle.Blue, null),
            equipBtn = Kit.Button("Equip", ButtonStyle.Green, null),
            UpgradeSpineParentTR = new Node("UpgradeEffects").Fill(),
            UpgradeSpine = Resources.Load<Template>(UpgradeSpineAnim.TemplatePath)!,
        };
    }

    /// <summary>The selection in its light on the left; on the right its details, over the level preview.</summary>
    internal static Node Showcase(CollectionControls controls, Label name, GradeBadge grade, IHasNode model, IHasNode details) =>
        Kit.Row(
            Kit.Column(
                name.Height(52),
                grade,
                Kit.Stack(Kit.Rays(400).Opacity(0.6f), Kit.Glow(340), model, controls.UpgradeSpineParentTR).Flex()).Gap(0).Flex(),
            Kit.Column(details.Flex(), LevelStepper(controls)).Gap(10).Width(StepperWidth)).Gap(8).AlignItems(Align.Stretch);

    /// <summary>
    /// The piece gauge and the buttons, whose labels shrink alike. The <paramref name="release"/> button takes turns with
    /// the one that equips.
    /// </summary>
    internal static Node Actions(CollectionControls controls, Button? release = null)
    {
        // The upgrade button's caption is the one inside its custom face, above the price.
        var captions = new TextSizeGroup(controls.equipBtn.Caption, controls.UpgradeBtn.Caption, controls.OpenBtn.Caption);
        // A screen without a release button leaves it out here and passes null for its place in
        // the row below.
        if (release is not null)
            captions.Add(release.Caption);
        return Kit.Row(
            Kit.Stack(controls.gauge.Pad(24, 0, 6, 0), controls.pieceIcon.At(Anchor.Left)).Height(44).Pad(36, 0, 0, 0).Flex(),
            controls.ExchangeBtn,
            controls.equipBtn.Size(200, Kit.PricedButtonHeight),
            release?.Size(200, Kit.PricedButtonHeight),
            controls.UpgradeBtn.Size(210, Kit.PricedButtonHeight),
            controls.OpenBtn.Size(210, Kit.PricedButtonHeight)).Gap(10).Height(Kit.PricedButtonHeight);
    }

    /// <summary>A heading with the count of what is owned.</summary>
    internal static Node Tally(string term, Label count) =>
        Kit.Row(Kit.Label(TextStyle.Value, term).Left().Flex(), count).Pad(8, 0).Height(34);

    /// <summary>Lays the screen's overlays on its page and connects the shared buttons.</summary>
    internal static Node Assemble<TCell>(CollectionPopup<TCell> popup, Node page) where TCell : CollectionCell
    {
        // Takes both from the popup, so the widgets connected here are the ones it will update.
        // Each Clicked is assigned and not added to, which replaces an action set earlier.
        var (controls, exchange) = (popup.controls, popup.exchange);
        controls.mPlusBtn.Clicked = popup.Click_PreLevelUP;
        controls.mMinusBtn.Clicked = popup.Click_PreLevelDown;
        controls.mResetBtn.Clicked = popup.Click_Reset;
        controls.OpenBtn.Clicked = popup.Click_Open;
        controls.UpgradeBtn.Clicked = popup.Click_Upgrade;
        controls.ExchangeBtn.Clicked = popup.Click_Exchange;
        controls.equipBtn.Clicked = popup.Click_Equip;
        exchange.exchangePlusBtn.Clicked = popup.ExchangePlusBtn;
        exchange.exchangeMinusBtn.Clicked = popup.ExchangeMinusBtn;
        exchange.sellBtn.Clicked = popup.ExchangeBtnClick;
        // Closing the exchange overlay goes through the popup's virtual method, so an override
        // runs for this as it does for the back key. The popup is added last, once the exchange
        // and the help that its OnEnabled uses are on the page.
        return page.With(exchange.Node.OnClose(popup.Click_ExitExchangePopup), popup.tutorialPopup).Add(popup);
    }

    /// <summary>What was unlocked bursts out of the dark; its name follows a moment later.</summary>
    internal static Node Reveal(RevealPopup popup, string titleTerm, Node prize, Label name, GradeBadge grade)
    {
        // Plays by itself as the reveal appears: the prize grows from nothing while it turns
        // upright from -25 degrees.
        prize.Tween(0.55f, Curve.BackOut).Scale(0, 1).Turn(-25, 0).AutoPlay();
        var stage = Kit.Stack(Kit.Rays(980), Kit.Glow(720), prize.At(Anchor.Center), Confetti()).Height(500);
        // The delays are staggered, with none for the ribbon, 0.35 for the name and 0.5 for the
        // button, so the button comes in as the prize's 0.55 tween is about to end.
        var reveal = Kit.Overlay(
            Kit.Ribbon(Kit.Label(TextStyle.Title, titleTerm), RibbonStyle.Gold).Popping(),
            stage,
            Kit.Column(name, grade).Gap(8).Popping(0.35f),
            Kit.Button("Common_OK", ButtonStyle.Gold, popup.OnClickOkBtn).Width(320).AlignSelf(Align.Center).Popping(0.5f));
        // The backdrop is reached through the PopupFrame of the overlay, so it can be tinted only
        // after the overlay is built.
        reveal.Require<PopupFrame>().Backdrop!.Tinted(Palette.Night);
        return reveal.Add(popup);
    }

    /// <summary>
    /// The faint signs share their anchors with the step buttons and come before them in the stack,
    /// so they show when ChangeRefresh hides a button. The pill reaches 48 out to the left, towards
    /// the reset button, yet its text stays centred: -48 + 132 = 84 on the left and 40 + 44 = 84 on
    /// the right, which leaves 176 of the 344.
    /// </summary>
    static Node LevelStepper(CollectionControls controls) => Kit.Stack(
        Kit.Pill(controls.levelText).Fill().Margin(-48, 10, 40, 14).Pad(132, 0, 44, 0),
        SpentStep("kit_minus").At(Anchor.Left),
        SpentStep("kit_plus").At(Anchor.Right),
        controls.mMinusBtn.At(Anchor.Left),
        controls.mPlusBtn.At(Anchor.Right),
        controls.mResetBtn.At(Anchor.Left, x: -Kit.TargetSize - 8)).Height(88);

    /// <summary>What shows where a step's button is hidden, at either end of the levels.</summary>
    static Node SpentStep(string sign) => Kit.Slot(Kit.TargetSize - 8, Kit.Image(sign).Opacity(0.25f)).Pad(16).Margin(4, 0, 4, 0);

    /// <summary>
    /// Life, speed and spin are ranges, so the 48 stars of the burst scatter unevenly and vanish at
    /// different moments, between 1.1 and 1.9.
    /// </summary>
    static Node Confetti() => new Node("Confetti").At(Anchor.Center).Add(new ParticleEmitter
    {
        Unscaled = true,
        Style = new()
        {
            Sprite = Sprites.Get("particle_star"),
            Burst = 48,
            Colors = [Palette.Gold, Palette.Green, Palette.Red, Color.White],
            Life = (1.1f, 1.9f),
            Speed = (300, 760),
            Spin = (-240, 240),
            Drag = 1.6f,
            EndScale = 0.3f,
        },
    });
}
