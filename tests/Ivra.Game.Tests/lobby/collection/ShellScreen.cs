/*
 * Supplies small concrete subclasses of the lobby's collection and prize popup base classes, so
 * that their shared logic can run on made-up data. ShellScreen.Build wires a page whose cells and
 * panel are told of each selection, and its upgrade, equip and summon overrides append a line to
 * Sent instead of making a request. Each Shell combines three generated level rows with the
 * OwnedShell a test assigns to it, or with none. NewShellPopup is independent of the screen: it
 * queues prizes from its popup data and lists their amounts as they are presented.
 */
namespace Ivra.Game.Tests;

/// <summary>The smallest collection screen: sea shells, kept in memory, with a record of what it would ask of a server.</summary>
sealed class ShellScreen : BaseLobbyUIDataPopup<Shell, ShellCell>
{
    public required ShellPanel panel;
    /// <summary>
    /// CanPay is the whole answer of CheckWealth, so a test decides whether a price can be met.
    /// IsSubscribed holds the last value passed to SubScribe.
    /// </summary>
    public bool CanPay, IsSubscribed;

    public List<string> Sent { get; } = [];

    public static ShellScreen Build(params Shell[] shells)
    {
        var scroll = Kit.ScrollGrid(4);
        // The Out call inside the EquipBtn initialiser creates the status label, so
        // equipStatusText has to be set after it. Both buttons start with a null handler because
        // their click methods belong to the screen that is still being built; the handlers are
        // assigned once it exists.
        var screen = new ShellScreen
        {
            datas = [.. shells],
            cellTemplate = new("Shell", ShellCell.Build),
            scroll = scroll,
            mParent = scroll.Content,
            mainListParam = Kit.Label(TextStyle.Value, "Collection_Count"),
            levelupBtn = Kit.Button("Collection_Upgrade", ButtonStyle.Gold, null),
            EquipBtn = Kit.Button("Equip", ButtonStyle.Green, null, Kit.Label(TextStyle.Value).Out(out var status)),
            equipStatusText = status,
            upgradeSpine = Kit.Figure("upgrade").At(Anchor.Center),
            panel = Kit.Label(TextStyle.Title).Attach(new ShellPanel()),
        };
        (screen.levelupBtn.Clicked, screen.EquipBtn.Clicked) = (screen.Click_LevelUP, screen.Click_Equip);
        var summon = Kit.Button("Summon", ButtonStyle.Blue, screen.Click_Summon, Kit.Icon("icon_box"));
        return Kit.Page("Relic_List", screen.panel, screen.mainListParam, scroll,
            Kit.Row(screen.levelupBtn, screen.EquipBtn, summon), screen.upgradeSpine).Hidden().Attach(screen);
    }

    protected override void ActEvent(Shell selected)
    {
        // The selection goes to the whole list of cells, not just to the one that was clicked.
        cells.ForEach(cell => cell.HandlerClick(selected));
        panel.HandlerSelectModel(selected);
    }

    protected override void SubScribe(bool active) => IsSubscribed = active;

    protected override bool CheckWealth() => CanPay;

    protected override void SendServer_Gacha() => Sent.Add("summon");

    /// <summary>
    /// Needs a selection. For a shell with SortIndex 2 the entry reads "upgrade 2".
    /// </summary>
    protected override void SendServer_AwakenUpInvoke() => Sent.Add($"upgrade {Selected!.SortIndex}");

    protected override void SendServer_EquipInvoke() => Sent.Add($"equip {Selected!.SortIndex}");
}

sealed record OwnedShell(int Level, int Piece, bool IsWorn = false) : IMainObj
{
    /// <summary>
    /// Compares the pieces alone: 3 or more are enough at whatever level, the last one included.
    /// </summary>
    public bool IsUpgrade => Piece >= Shell.PiecesPerLevel;

    public void SetIsOld() { }
}

sealed class Shell(int sort) : BaseLobbyUIDataSto<OwnedShell>
{
    public const int PiecesPerLevel = 3;

    public OwnedShell? Owned;

    /// <summary>
    /// False for a shell that is not owned, since a null ViewModel does not match the pattern.
    /// </summary>
    public override bool IsEquip => ViewModel is { IsWorn: true };

    protected override OwnedShell? GetModel() => Owned;

    /// <summary>
    /// The owned level is the index into the level rows, so it must lie between 0 and 2. A shell
    /// that is not owned falls back to row 0.
    /// </summary>
    protected override IMainEntity GetDataEntity() => dataVeiwEntityList![ViewModel?.Level ?? 0];

    /// <summary>
    /// The rows must stay in level order, because GetDataEntity finds a level by its position.
    /// </summary>
    protected override List<IMainEntity> GetTableDataToList() =>
    [
        .. Enumerable.Range(0, 3).Select(level => new CharacterData(null)
        {
            SortIndex = sort, Awaken = level, NeedPiece = PiecesPerLevel, Grade = 2, Icon = "relic_moonshell",
        }),
    ];
}

sealed class ShellCell : BaseLobbyUICelll<Shell>
{
    public static ShellCell Build()
    {
        var cell = new ShellCell
        {
            gaugeUIObj = Kit.Gauge(),
            bgImg = Kit.GradeTint(),
            icon = Kit.Image(),
            levelText = CollectionKit.LevelTag(),
            selectTag = Kit.Selection(),
            Equiped = Kit.RedDot(),
            upgradeText = Kit.RedDot(),
            lockobjs = [Kit.Veil()],
        };
        var slot = Kit.Slot(140, cell.bgImg, cell.icon, cell.levelText, cell.selectTag, cell.Equiped, cell.upgradeText)
            .With(cell.lockobjs);
        return Kit.Column(slot, cell.gaugeUIObj).Pressable("Shell", cell.Click_Cell).Attach(cell);
    }

    protected override void Subscribe(bool active) { }
}

sealed class ShellPanel : BaseSelectLobbyDataUI<Shell>
{
    /// <summary>
    /// Needs selectData to be set, and writes to the title label that ShellScreen.Build attaches
    /// the panel to.
    /// </summary>
    public override void RefreshUI() => Node.Require<Label>().Text = $"Shell {selectData!.SortIndex} at {selectData.LV_str}";

    public override void SubScribe(bool active) { }
}

/// <summary>Notes the amount of each prize that it presents.</summary>
sealed class NewShellPopup : BaseNewGachaPopup<ConsumeData>
{
    public List<int> Presented { get; } = [];

    public static NewShellPopup Build()
    {
        var flash = Kit.Glow(400);
        var popup = new NewShellPopup { fadeInanimation = flash.Tween(0.3f).Fade(0, 1) };
        return Kit.Overlay(flash, Kit.Button("Common_OK", ButtonStyle.Gold, popup.Click_Next),
            Kit.Button("Common_Close", ButtonStyle.Quiet, popup.Click_Skip)).Hidden().Attach(popup);
    }

    /// <summary>
    /// Queues nothing when there is no popup data.
    /// </summary>
    protected override void SetQueue() => popupdata?.consumeDatas.ForEach(Newqueue.Enqueue);

    protected override void ActEvent(ConsumeData item)
    {
        Presented.Add(item.value);
        // Runs in the same call as the record, without waiting for fadeInanimation.
        BlockOff();
    }
}
