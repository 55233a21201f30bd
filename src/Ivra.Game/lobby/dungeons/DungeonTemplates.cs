/*
 * Builds the node trees of the dungeon screen and ties its components to them. List creates the
 * info panel and the popup, wires the handlers that need a finished object, and then lays
 * everything out. Dungeons supplies the scrolling list, whose cells come from Cell. Readout is
 * shared with the sweep dialog.
 */
namespace Ivra.Lobby;

static class DungeonTemplates
{
    const int AdSweepProduct = 701006001;
    /// <summary>
    /// Row n starts at n times the pitch, so the third card lies at 496. The pitch exceeds the
    /// height by 4, which is the gap between cards.
    /// </summary>
    const float CardHeight = 244, CardPitch = 248, UnselectedScale = 0.88f;

    /// <summary>A dungeon's card, which grows and lights up when it is selected.</summary>
    public static DungeonSelectCell Cell(float restingScale)
    {
        var selection = Kit.Selection();
        // The frame stays active because the tween shows and hides it by fading.
        selection.Active = true;
        var cell = new DungeonSelectCell
        {
            icon = Kit.Image().Fill(),
            lockedIcon = Kit.Image().Fill().Tinted(Palette.SoftInk),
            title = Kit.Label(TextStyle.CardTitle).FontSize(38).Left().Wrapping(),
            order = Kit.Label(TextStyle.CardAccent).Left(),
            lockText = LockText(restingScale),
            mLockobj = Kit.Stack().Fill().Hidden(),
            tweenAnim = new Tween(0.18f, Curve.QuadOut),
        };
        // Filled in only now, because its children are fields of the cell itself. The tinted
        // picture comes first so that the lock and the text lie over it.
        cell.mLockobj.With(
            cell.lockedIcon,
            Kit.Icon("icon_lock", 84).At(Anchor.Center, y: -24),
            Kit.Pill(cell.lockText).At(Anchor.Bottom, y: -14));
        var picture = Kit.Stack(cell.icon, cell.mLockobj).Size(320, 200);
        var card = Kit.Card(Kit.Row(picture, Kit.Column(cell.order, cell.title).Gap(2).Flex()).Gap(20), selection)
            .Pad(16, 16, 16, 24);
        // At rest the card is shrunk and its frame invisible; played forward, both reach 1. Rewind
        // therefore gives the unselected look.
        cell.tweenAnim.Scale(restingScale, 1, card).Fade(0, 1, selection);
        // Only the inner card is scaled. The outer stack keeps its height, so neighbouring cards
        // do not move.
        return Kit.Stack(card).Height(CardHeight).Pad(12, 4, 12, 0).Add(cell.tweenAnim).Attach(cell);
    }

    /// <summary>Large enough to stay readable on a card that rests shrunk.</summary>
    static Label LockText(float restingScale)
    {
        var label = Kit.Label(TextStyle.Caption, "Dungeon_Locked").Tinted(Palette.Lamplight).Wrapping();
        // The card's scale shrinks the text too, so the minimum is divided by it. Were the
        // smallest size 20, a scale of 0.88 would give 22.7, rounded up to 23, which shows at
        // about 20.2.
        var smallest = MathF.Ceiling(Kit.SmallestText / restingScale);
        label.Format = label.Format with { Size = MathF.Max(label.Format.Size, smallest), MinSize = smallest };
        return label;
    }

    /// <summary>
    /// Leaves the rank badge null; a screen that wants one sets it on the result.
    /// </summary>
    public static DungeonSelectInfo Info() => new()
    {
        cost = Kit.Label(TextStyle.Heading),
        myScore = Kit.Label(TextStyle.Title),
        WealthImg = Kit.Icon(null, 56),
    };

    public static Node Readout(string term, Label value, Image? icon) =>
        Kit.Well(Kit.Row(Kit.Label(TextStyle.Highlight, term).Left().Flex(), value, icon).Height(64)).Pad(24, 8, 24, 8);

    /// <summary>
    /// Places the info's own icon and cost label on the button, so RefreshSelectDungeon also
    /// updates the price shown here.
    /// </summary>
    public static Button StartButton(DungeonSelectInfo info) =>
        Kit.Button("Start", ButtonStyle.Gold, info.Click_Start,
                Kit.Label(TextStyle.Title, "Dungeon_Start"), info.WealthImg, info.cost)
            .Height(116);

    /// <summary>
    /// The path ends in the name of the enum member, so renaming that member changes the path.
    /// </summary>
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.DungeonSelectPopup))]
    static DungeonSelectPopup List()
    {
        var info = Info();
        // Must be set before the layout below, which passes the image to Readout.
        info.NomalChapterRankImg = Kit.Icon(null);
        var adCount = Kit.Label(TextStyle.Caption);
        var popup = new DungeonSelectPopup
        {
            tipListAdapter = Dungeons(),
            dungeonSelectInfo = info,
            productId = AdSweepProduct,
            AdValue_text = adCount,
            Ad_button = Kit.Button("SweepAd", ButtonStyle.Green, null,
                Kit.Icon("icon_ad", 48), Kit.Label(TextStyle.Value, "Dungeon_SweepAd"), adCount),
            tutorialPopup = Kit.Help("DungeonSelect",
                ("icon_tab_dungeon", "Help_Dungeon_Choose"),
                ("icon_grade_s", "Help_Dungeon_Clear"),
                ("icon_sweep", "Help_Dungeon_Sweep")),
        };
        // The popup needs its button when it is constructed and the handler needs the popup, so
        // the two are joined afterwards.
        popup.Ad_button.Clicked = popup.Click_Sweep_AD;
        var sweep = Kit.Button("Sweep", ButtonStyle.Blue, info.Click_Sweep,
            Kit.Icon("icon_sweep", 48), Kit.Label(TextStyle.Value, "Dungeon_Sweep"));

        return Kit.Page("Dungeon_Title",
                popup.tipListAdapter,
                Kit.Panel(
                    Readout("Dungeon_BestScore", info.myScore, info.NomalChapterRankImg),
                    Kit.Row(sweep.Flex(2), popup.Ad_button.Flex(3)),
                    StartButton(info)).Attach(info))
            .WithBackdrop("backdrop_lobby").WithHeader(Kit.Wallet(WealthType.SWEEP_TICKET), Kit.Hearts())
            .With(popup.tutorialPopup).Attach(popup);
    }

    static TipListAdapter Dungeons()
    {
        // Declared first because the list needs NewCell, the cells' press handler needs the
        // adapter, and the adapter needs the list.
        TipListAdapter? adapter = null;
        var list = Kit.List(CardPitch, NewCell, centersItems: true);
        return adapter = list.Named("Dungeons").Flex().Attach(new TipListAdapter { list = list });

        DungeonSelectCell NewCell()
        {
            var cell = Cell(UnselectedScale);
            // A press only scrolls. The card is selected once the adapter finds it nearest to the
            // middle.
            cell.Pressable("Dungeon", () => adapter?.GlideTo(cell));
            return cell;
        }
    }
}
