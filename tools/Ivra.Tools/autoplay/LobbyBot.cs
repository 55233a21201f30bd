/*
 * Spends an account's wealth in the lobby and then starts a stage, through the same controls that
 * a player has. Spend visits the tabs in an order that lets earlier ones feed later ones: claimed
 * gifts can pay for study and boxes, and what the boxes hold can go into upgrades. It ends on the
 * home tab, from which Start or StartRanking goes on. Prices, levels and ownership are read afresh
 * from the game at each check, so a loop ends once the next purchase is not possible.
 */
using TN;

namespace Ivra.Tools;

/// <summary>
/// Turns rewards into strength through the lobby's controls. It stays with the first heroine, and watches no advertisement.
/// </summary>
sealed class LobbyBot(GameSession game)
{
    const int CharacterBoxId = 701001021, RelicBoxId = 701001031, FreeStepBox = 1;

    /// <summary>What takes away a tip, a prize or a question, whichever screen it covers.</summary>
    static readonly string[] Dismissals = ["HelpOK", "Help_Close", "OpenBox", "OpenDoor", "Common_OK", "Common_Close"];

    public static string Standing =>
        $"heroine {Heroine.Level}, laboratory {LearnedSteps}, relics [{string.Join(' ', Worn.Select(relic => relic.Level))}]";

    static int LearnedSteps => QLDBManager.stepvalue?.step ?? 0;
    static Collectible Heroine => new(ItemTable.GetData(EquipSlotManager.Instance.GetCharacter()!.itemModelId)!);

    /// <summary>The finest first.</summary>
    static IEnumerable<Collectible> Relics =>
        ItemTable.GetMainType(ItemData.RelicType).OrderByDescending(row => row.Rarity).Select(row => new Collectible(row));

    /// <summary>
    /// Evaluated anew on each enumeration, so a caller that equips or releases while looping must
    /// take a list first.
    /// </summary>
    static IEnumerable<Collectible> Worn => Relics.Where(relic => relic.IsEquipped);
    /// <summary>
    /// Character boxes until the heroine has pieces, then relic boxes. It is asked again before
    /// each purchase, so one opened box can change the next choice.
    /// </summary>
    static (int Id, string Name) WantedBox => Heroine.HasPieces ? (RelicBoxId, "RelicBox") : (CharacterBoxId, "CharacterBox");

    HeadlessHost Host => game.Host;

    public void Spend()
    {
        Dismiss();
        ClaimGifts();
        Study();
        OpenBoxes();
        RaiseHeroine();
        TendRelics();
        Press("HomeTab");
    }

    /// <summary>Lets the clock run on until there is a heart to pay with.</summary>
    public void Start(int chapter)
    {
        // Passes one charging period at a time and looks again; with a heart in hand no time
        // passes.
        while (PlayResourceManager.Instance.Get((int)WealthType.HEART)!.GetTotalCount() == 0)
            game.PassTime(TimeSpan.FromSeconds(PlayResource.ChargeSec));
        Press("Play");
        var card = Ui.Shown<DungeonSelectCell>().First(cell => cell.stageData?.ChapterId == chapter);
        Host.Press(Host.Pressable.First(control => control.Node.IsWithin(card.Node)));
        // Start names no chapter, so the panel must show this card's stage before it is pressed.
        Host.RunUntil(() => Ui.Shown<DungeonSelectInfo>().Single().selectSto == card.stageData);
        Host.Press("DungeonSelectPopup/Start");
        game.AwaitScene(SceneEnum.Main);
    }

    /// <summary>Pays a ranking ticket, which no clock brings back.</summary>
    public void StartRanking()
    {
        if (QLDBManager.Wealth.GetWealth(WealthType.RANKING_TICKET) < 1)
            throw new InvalidOperationException("The account has no ranking ticket left.");
        Press("RankingDungeon");
        game.PressWhenReady("Start");
        game.AwaitScene(SceneEnum.Main);
    }

    void ClaimGifts()
    {
        Press("MailTab");
        if (Host.CanPress("Mail_ClaimAll"))
            Press("Mail_ClaimAll");
        Press("Close");

        Press("QuestTab");
        foreach (var page in (string[])["Quest_Daily", "Quest_Achievements"])
        {
            Press(page);
            while (Ui.Shown<Button>().Any(button => button is { Node.Name: "Claim", Interactable: true }))
                Press("Claim");
        }
        Press("Close");
    }

    void Study()
    {
        Press("LaboratoryTab");
        var steps = StepTable.GetStepDatas();
        // The cost stands in the row before the step, its reward in the step's own row. With 4
        // steps learned, next is 5: the price comes from steps[4], the reward from steps[5], and
        // the loop ends when next reaches the row count.
        while (LearnedSteps + 1 is var next && next < steps.Count && CanPay(steps[next - 1].CostId, steps[next - 1].CostValue))
        {
            Press($"Step{next}/Rung");
            Press($"Step{next}/Learn");
            if (steps[next].StepRewardTypeId == FreeStepBox)
                Press($"Step{next}/Box");
        }
    }

    void OpenBoxes()
    {
        Press("ShopTab");
        while (WantedBox is var (id, name) && ProductTable.GetData(id) is { } box && CanPay((int)box.PriceType, box.PriceValue))
            Press($"{name}/OpenOne");
    }

    void RaiseHeroine()
    {
        Press("CharacterTab");
        while (Heroine.CanUpgrade)
            Press("Collection_Upgrade");
    }

    void TendRelics()
    {
        Press("RelicTab");
        while (Relics.FirstOrDefault(relic => relic.CanOpen) is { } locked)
            Use(locked, "Collection_Unlock");

        var slots = EquipSlotManager.Instance.GetRelics().Count;
        // Taken after the unlocking, so that new relics compete too. The sort is stable: relics of
        // equal rarity keep the table's order, and are not swapped for each other on the next
        // visit.
        var finest = Relics.Where(relic => relic.IsOwned).Take(slots).ToList();
        // Releasing comes before equipping, to free the slots that the finer relics need.
        foreach (var outdone in Worn.ExceptBy(finest.Select(relic => relic.ItemData), relic => relic.ItemData).ToList())
            Use(outdone, "Relic_Release");
        foreach (var relic in finest.Where(relic => !relic.IsEquipped))
            Use(relic, "Equip");

        // The lowest level goes first, which keeps the relics even: levels 3, 1, 2 become 3, 2, 2.
        // Among equals the finer one is raised.
        while (Worn.Where(relic => relic.CanUpgrade).MinBy(relic => relic.Level) is { } weakest)
            Use(weakest, "Collection_Upgrade");
    }

    void Use(Collectible model, string control)
    {
        Press($"Item{model.ItemData.id}");
        Press(control);
    }

    void Press(string control)
    {
        Host.Press(control);
        Dismiss();
    }

    // A box takes its time to open, and nothing else can be pressed meanwhile.
    void Dismiss() => Host.RunUntil(() =>
    {
        game.Settle();
        // Ends only when no dismissal can be pressed and some other control can. After a dismissal
        // it looks again, since another popup may lie beneath or follow.
        if (Dismissals.FirstOrDefault(Host.CanPress) is not { } dismissal)
            return Host.Pressable is not [];
        Host.Press(dismissal);
        return false;
    }, withinSeconds: 120);

    static bool CanPay(int currency, int amount) => new WealthData((WealthType)currency, amount).IsEnough;
}
