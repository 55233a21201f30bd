/*
 * Builds pieces that pair a component with the nodes it drives. A method creates the parts, stores
 * them in the component's members, and attaches the component to the node that holds them. A part
 * of a cell, gauge or stepper therefore has to be both assigned to its member and placed in the
 * tree.
 */
namespace Ivra.Foundation;

public static partial class Kit
{
    /// <summary>A rig, at its own size unless given another, looping an animation on real time.</summary>
    public static RigView Figure(string? rig = null, string? animation = null) =>
        new Node(rig ?? "Figure").Attach(new RigView(rig, animation));

    /// <summary>The rim of a slot that takes the colour of a grade.</summary>
    public static GradeChangeUI GradeTint() =>
        GradeFrame().Out(out var rim).Hidden().Attach(new GradeChangeUI { colorImage = rim });

    /// <summary>
    /// The insets follow the size: at 120 the frame rig reaches 15 beyond the edges it fills and
    /// the flash rig 40. Both start hidden, as does the grade rim.
    /// </summary>
    public static GachaResultCell RewardCell(float size = 120)
    {
        var cell = new GachaResultCell
        {
            GradeChangeUI = GradeTint(),
            Icon = Image(),
            resultSpine = Figure("reward_frame").Fill(-size / 8).Hidden(),
            ShowEffectSpine = Figure("reward_flash").Fill(-size / 3).Hidden(),
            valueText = Label(TextStyle.Value).Right().At(Anchor.BottomEdge).Margin(4, 0, 10, 8),
        };
        // Later children lie over earlier ones, so the flash comes last to cover even the amount.
        return Slot(size, cell.GradeChangeUI, cell.Icon, cell.resultSpine, cell.valueText, cell.ShowEffectSpine).Attach(cell);
    }

    /// <summary>
    /// The padlock and arrow start hidden, and the gauge component receives them to show. An empty
    /// term puts nothing in front of the count.
    /// </summary>
    public static GaugeUIObj Gauge(string frontTerm = "")
    {
        var count = Label(TextStyle.Caption);
        var padlock = Icon("icon_lock", 40).Node.At(Anchor.Center).Hidden();
        var arrow = Icon("icon_upgrade", 44).Node.At(Anchor.Left, x: -12).Pulsing().Hidden();
        var bar = Bar(BarStyle.White, count, padlock, arrow);
        return bar.Attach(new GaugeUIObj
        {
            slider = bar,
            fillImage = bar.Fill,
            fillFrontAdd = frontTerm,
            fillText = count,
            upgradeObj = arrow,
            lockObjs = [padlock],
        });
    }

    /// <summary>Its buttons are named Minus, Plus and Max.</summary>
    public static PlusMinusController Stepper()
    {
        // No click action is set here. Max is given 80 + 7 = 87 in height to match the two icon
        // buttons, which add the same lip.
        var stepper = new PlusMinusController
        {
            minusBtn = IconButton("Minus", "kit_minus", ButtonStyle.Blue, null),
            currentCountText = Text(TextStyle.Heading, "0"),
            plusBtn = IconButton("Plus", "kit_plus", ButtonStyle.Blue, null),
            maxBtn = Button("Max", ButtonStyle.Gold, null, Label(TextStyle.Value, "Common_Max")).Size(120, TargetSize + Lip),
        };
        return Row(stepper.minusBtn, Pill(stepper.currentCountText).Size(160, 64), stepper.plusBtn, stepper.maxBtn)
            .Attach(stepper);
    }

    /// <summary>A number that counts up or down to each new value.</summary>
    public static ChangeNumberAnimate Counter(TextStyle style, params string[] marks) =>
        Text(style, "0")
            .Attach(new ChangeNumberAnimate { mark = marks, CurrentPrintType = ChangeNumberAnimate.PrintType.Number });
}
