/*
 * Builds the stage's HUD and connects it. Build makes the widgets that are needed in more than one
 * place, hands them to a new UIManager along with the popups, sets the button actions, and lays
 * everything out in one stack under the UI root. The StageHud it returns carries the pieces that
 * are driven from outside, among them the joystick that HeroineTemplate.Build takes.
 */
namespace Ivra.Stage;

/// <summary>The stage's UI root, and the pieces of it that the world is wired to.</summary>
public sealed record StageHud(
    Node Node,
    Label clockText,
    Label stageText,
    InGameSpeedController speedController,
    Node reaperGaugeObj,
    MovementJoystick joystick);

/// <summary>Counters along the top, skills along the bottom, the play area clear between them, and the popups over all.</summary>
public static class StageHudTemplate
{
    /// <summary>
    /// Goes to UIManager.reviveCount. When her death animation ends, PlayerController offers a
    /// revive if that count is above zero, and otherwise sets deadCheck.
    /// </summary>
    const int Revives = 1;
    const float Edge = 18, SecondRow = 72, NoticesTop = 178;

    /// <summary>
    /// ActiveItemPopup spawns this and then requires an ActiveItemCell on the spawned node, so the
    /// cell must be attached to the outermost pill. The cell also destroys that node when its time
    /// is up.
    /// </summary>
    static readonly Template ActiveItem = new(nameof(ActiveItemCell), () =>
    {
        var cell = new ActiveItemCell { Icon = Kit.Icon(null, 44), Text = Kit.Label(TextStyle.Highlight) };
        return Kit.Pill(cell.Icon, cell.Text.Flex()).Size(104, 52).Pad(6, 0, 12, 0).Gap(2).Popping().Attach(cell);
    });

    public static StageHud Build()
    {
        var (clock, title) = (Kit.Label(TextStyle.Title).FontSize(46), Kit.Label(TextStyle.Caption));
        var (joystick, expBar, speed) = (StageWidgets.Joystick(), StageWidgets.ExpBar(), StageWidgets.SpeedButton());
        // The two buttons start without an action because of a circle: the pause and inventory
        // popups are built from the buttons' nodes, while the actions belong to the UIManager that
        // holds those popups.
        var pauseButton = Kit.IconButton("Pause", "icon_pause", ButtonStyle.Blue, null);
        var bagButton = Kit.IconButton("Bag", "icon_bag", ButtonStyle.Blue, null);
        // One column with three users: the reaper gauge is built with it, UIManager keeps it as
        // alarmPopup, and the layout places it below the gauge.
        var alarms = Kit.Column().Named("Alarms").Gap(4);
        var reaperGauge = StageWidgets.ReaperGauge(alarms);

        // Initializers run in the order written. MerchantPopupTemplate.Build hands out the gold
        // label that the next line stores, so those two must keep their order.
        var hud = new UIManager
        {
            killCountText = Count(),
            scoreCountText = Count(),
            enemyCountText = Count(),
            goldText = Kit.Label(TextStyle.Value),
            expBarText = expBar,
            speedController = speed,
            alarmPopup = alarms,
            bosshealthPopup = BossBar(),
            activeItemPopup = Kit.Column().Named("ActiveItems").Gap(8).Attach(new ActiveItemPopup { cellTemplate = ActiveItem }),
            timeNotice = TimeNotice().Node,
            reviveCount = Revives,
            levelupPopup = LevelupPopupTemplate.Build(),
            merchantPopup = MerchantPopupTemplate.Build(out var merchantGold),
            merchantGoldText = merchantGold,
            catPopup = CatPopupTemplate.Build(),
            inventoryPopup = InventoryPopupTemplate.Build(bagButton.Node, pauseButton.Node),
            pausePopup = PausePopupTemplate.Build(pauseButton.Node, bagButton.Node),
            revivePopup = RevivePopupTemplate.Build(),
            endgamePopup = EndgamePopupTemplate.Build(),
        };
        // Closes the circle, now that both the popups and the buttons exist.
        pauseButton.Clicked = hud.pausePopup.pauseTouch;
        bagButton.Clicked = hud.InventoryPopup;

        // The joystick goes in first and the popups last, which keeps the popups over the rest; a
        // new widget belongs before them. The offsets depend on one another: the counter pill
        // starts at 72 + 54 = 126 and is at least 40 high, so it ends at 166 or lower, close above
        // the notices at 178. Cheats may return null, which leaves its place in the list empty.
        var layer = Kit.Stack(
            joystick,
            expBar.At(Anchor.TopEdge).Margin(Edge, Edge, Edge, 0),
            GoldPill(hud.goldText).At(Anchor.TopLeft, Edge, SecondRow + 2),
            clock.At(Anchor.Top, y: SecondRow - 6),
            Kit.Pill(
                    Tally(Kit.Image("icon_skull"), hud.killCountText),
                    Tally(Kit.Image("icon_crown"), hud.scoreCountText),
                    Tally(Kit.Figure("jellyling"), hud.enemyCountText))
                .Gap(12).Pad(12, 0, 16, 0).MinSize(0, 40).At(Anchor.Top, y: SecondRow + 54),
            speed.At(Anchor.TopRight, -Edge - Kit.TargetSize - 8, SecondRow),
            pauseButton.At(Anchor.TopRight, -Edge, SecondRow),
            hud.activeItemPopup.At(Anchor.TopLeft, Edge, SecondRow + 60),
            Kit.Column(hud.bosshealthPopup, reaperGauge.AlignSelf(Align.Center), alarms, hud.timeNotice)
                .Gap(10).At(Anchor.TopEdge, y: NoticesTop),
            title.Opacity(0.8f).At(Anchor.Bottom, y: -118),
            SkillBar.Build().At(Anchor.BottomLeft, 28, -24),
            bagButton.At(Anchor.BottomRight, -28, -24),
            StageWidgets.Cheats()?.At(Anchor.BottomLeft, 28, -128),
            hud.levelupPopup, hud.merchantPopup, hud.catPopup, hud.inventoryPopup,
            hud.pausePopup, hud.revivePopup, hud.endgamePopup);

        // The root exists only once the layer is built, so it learns of the pause popup
        // afterwards.
        var root = UiRoot.Build(layer.Named("Hud").Attach(hud));
        root.ingamePausePopup = hud.pausePopup;
        return new(root.Node, clock, title, speed, reaperGauge.Node, joystick);
    }

    /// <summary>A coin and an amount of stage gold.</summary>
    public static Node GoldPill(Label amount) =>
        Kit.Pill(Kit.Icon("icon_gold", 44), amount.Right().Flex()).Size(156, 48).Pad(2, 0, 16, 0);

    /// <summary>
    /// Starts at "0", so a counter has something to show before its first update.
    /// </summary>
    static Label Count() => Kit.Text(TextStyle.Caption, "0").FontSize(21);

    static Node Tally(IHasNode icon, Label count) => Kit.Row(icon.Size(30), count).Gap(2);

    /// <summary>
    /// Starts hidden; BossHealthPopup.SetHealth shows it while the boss has health left. The label
    /// lies inside the bar and is also the one SetHealth writes to.
    /// </summary>
    static BossHealthPopup BossBar()
    {
        var health = Kit.Label(TextStyle.Caption);
        var bar = Kit.Bar(BarStyle.Red, health, Kit.Icon("icon_skull", 52).At(Anchor.Left, x: -20));
        return bar.Width(440).AlignSelf(Align.Center).Hidden().Popping()
            .Attach(new BossHealthPopup { slider = bar, bossHPtext = health });
    }

    /// <summary>
    /// Must start hidden, because TimeNoticePopup adds five minutes whenever it is enabled: the
    /// first showing reads 5, the second 10. The tween also runs backwards on leaving, and its 0.4
    /// seconds must fit into the one second that the popup waits before it turns itself off.
    /// </summary>
    static TimeNoticePopup TimeNotice()
    {
        var text = Kit.Label(TextStyle.Highlight);
        var pill = Kit.Pill(Kit.Icon("icon_clock", 48), text).Height(64).Pad(16, 0, 28, 0).AlignSelf(Align.Center).Hidden();
        return pill.Attach(new TimeNoticePopup
        {
            tweenAnim = pill.Tween(0.4f, Curve.BackOut).Scale(0.5f, 1).Fade(0, 1).OnGameTime(),
            timeText = text,
            timenotice = "TimeNotice_Minutes",
        });
    }
}
