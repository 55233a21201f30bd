/*
 * Drives the character and relic screens from unlocking a model with its pieces through upgrading,
 * equipping and selling what is left, and on to the stats of the next stage. Tests prepare a
 * player with Give, GiveItem and Grant, press the controls by name, then compare what the screen
 * shows with the save that Read exposes. Others measure labels and gauges in two languages, where
 * longer words strain the layout. Preparation has to come before the screen or step that depends
 * on it.
 */
using Ivra.Backend;
using Ivra.Tools;
using TN;

namespace Ivra.Scenarios;

public class CollectionScenarios
{
    /// <summary>
    /// Model ids, to which PieceOffset is added for the pieces: Maren's are 10110200. The relics
    /// that follow Driftwood are 10 apart.
    /// </summary>
    const int Keeper = 10100100, Maren = 10100200, Crown = 10300150, Driftwood = 10300010;

    /// <summary>What a model's piece id is above its own.</summary>
    const int PieceOffset = 10_000;

    /// <summary>
    /// Both kinds take the same path with their own currency, top level and slot: characters end at
    /// level 20 in slot 1, relics at level 10 in slot 11, the first for relics.
    /// </summary>
    [Theory]
    [InlineData("CharacterTab", Maren, WealthType.RED_DIA, 20, ClearType.AwakenCharacter, 1)]
    [InlineData("RelicTab", Crown, WealthType.GREEN_DIA, 10, ClearType.AwakenRelic, 11)]
    public void A_model_is_unlocked_upgraded_to_the_top_equipped_and_exchanged(
        string tab, int model, WealthType currency, int top, ClearType counter, int slot) => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        var (host, piece) = (game.Host, model + PieceOffset);
        var locked = new Collectible(ItemTable.GetData(model)!);
        // The pieces for the unlock are kept apart from those for all later upgrades. Skipping two
        // levels leaves the steps above level 1, which is why exactly the 5 extra pieces remain at
        // the top.
        var (opening, later) = (locked.PiecesNeeded, locked.Levels().Skip(2).Sum(level => level.NeedItemValue));
        // One piece short of the price, so the gauge shows the shortfall and the unlock stays off.
        game.GiveItem(piece, opening - 1);
        game.PressInTurn(tab, $"Item{model}");
        Assert.True(host.Sees($"{opening - 1}/{opening}"));
        Assert.False(host.CanPress("Collection_Unlock"));

        game.GiveItem(piece, 1);
        game.PressInTurn("Collection_Unlock");
        var reveal = Scenes.Root.GetBelow<RevealPopup>()!.Node;
        Assert.Contains(reveal.GetAllBelow<Label>(), label => label.Text == locked.ItemData.name);
        game.PressInTurn("Common_OK");
        // Unlocking takes every piece held and leaves the model at level 1.
        Assert.Equal((1, 0), game.Read(player => (player.Level(model), player.Count(piece))));

        game.GiveItem(piece, later + 5);
        game.Give(currency, 100_000);
        // Level 1 is already reached, so the top takes one press fewer than its number: 19 for the
        // character, 9 for the relic.
        game.PressInTurn([.. Enumerable.Repeat("Collection_Upgrade", top - 1), "Equip"]);
        Assert.Equal((top, model), game.Read(player => (player.Level(model), player.Save.Equipped[slot])));
        // Only upgrades are counted, not the unlock.
        Assert.Equal(top - 1, AchievementManager.Instance.getSaveData(counter));
        Assert.True(host.Sees("MAX LV"));
        Assert.False(host.CanPress("Collection_Upgrade"));

        // Max selects the 5 spare pieces and Minus makes it 4. Choosing an amount must not spend
        // anything, so 5 are still held until the sale.
        game.PressInTurn("Exchange", "Exchange_Sell", "Max", "Minus");
        Assert.Equal(5, game.Read(player => player.Count(piece)));
        var (price, before) = (ItemTable.GetData(piece)!.SellValue, QLDBManager.Wealth.GetWealth(WealthType.SOUL));
        Assert.Contains($"{4 * price}", host.VisibleTexts);
        game.PressInTurn("Exchange_Sell");
        Assert.True(PopupUI.ConatinPopup(PopupType.CommonRewardPopup));
        Assert.Equal(before + 4 * price, QLDBManager.Wealth.GetWealth(WealthType.SOUL));
        // At the top level the gauge has no next price to show, only the 5 - 4 = 1 piece left.
        Assert.Equal("1", Scenes.Root.Find($"Item{model}")!.Require<CellFace>().gauge.PieceUpgradeText.Text);
        game.AssertAllIsWell();
    });

    [Fact]
    public void The_buttons_of_a_row_shrink_alike_where_one_must() => Fresh.Run(() =>
    {
        using var game = new GameSession(new HeadlessHost { Device = new() { SystemLanguage = "Spanish" } });
        game.EnterLobby();
        game.PressInTurn("RelicTab");
        var (equip, unlock) = (Caption("Equip"), Caption("Collection_Unlock"));
        // Guards the premise: if the longer caption fitted at full size, nothing would shrink and
        // the comparison below would prove nothing.
        Assert.True(unlock.ShownFontSize < unlock.Format.Size, $"\"{unlock.Text}\" fits at its full size");
        // Compares the shares of full size rather than the sizes, so captions with different
        // formats can still be held to one scale.
        Assert.Equal(unlock.ShownFontSize / unlock.Format.Size, equip.ShownFontSize / equip.Format.Size, tolerance: 0.01f);

        // Takes the first button of that name that is active in the scene, as hidden ones can
        // share the name.
        static Label Caption(string name) =>
            Scenes.Root.GetAllBelow<Button>().First(button => button.Node.Name == name && button.Node.IsActiveInScene).Caption;
    });

    /// <summary>
    /// A free step's count reads whole, the pieces and the word, however narrow the cell: one too long for a line breaks at
    /// its spaces and its gauge grows, alike across the row.
    /// </summary>
    [Theory]
    [InlineData("English", "Free")]
    [InlineData("Spanish", "Gratis")]
    public void A_count_says_free_in_the_language_and_stays_on_its_gauge(string language, string free) => Fresh.Run(() =>
    {
        using var game = new GameSession(new HeadlessHost { Device = new() { SystemLanguage = language } });
        game.EnterLobby();
        game.MakeAdvanced();
        game.PressInTurn("CharacterTab");
        var cells = Scenes.Root.GetAllBelow<CollectionCell>().Where(cell => cell.face.gauge.Node.IsActiveInScene).ToList();
        // A free step is one of an owned model below its top level that needs 0 pieces.
        var frees = cells.Select(cell => (Model: new Collectible(cell.ItemData!), Count: cell.face.gauge.PieceUpgradeText))
            .Where(step => step.Model is { IsOwned: true, IsMax: false, PiecesNeeded: 0 }).ToList();
        // Makes sure a count of two digits or more is among them, since a short one might fit
        // without breaking its line.
        Assert.Contains(frees, step => step.Model.Pieces >= 10);
        foreach (var (model, count) in frees)
            Assert.Equal($"{model.Pieces} / {free}", count.ShownText);
        var gauges = cells.Select(cell => cell.face.gauge).ToList();
        foreach (var gauge in gauges)
        {
            var (label, fill) = (gauge.PieceUpgradeText, gauge.slider.Fill.Node.Box.ScreenRect);
            var count = label.Node.Box.ScreenRect;
            // Overflow is checked on the label itself; the next check holds its box within the
            // fill's top and bottom, which a broken line could leave.
            Assert.False(label.Overflows, $"\"{label.Text}\" is too wide");
            Assert.True(count.Min.Y >= fill.Min.Y && count.Max.Y <= fill.Max.Y,
                $"\"{label.Text}\" spans {count.Min.Y} to {count.Max.Y}, its fill {fill.Min.Y} to {fill.Max.Y}");
        }
        // One distinct height among all gauges means that a gauge grown for two lines took the
        // others with it.
        Assert.Single(gauges.Select(gauge => gauge.Node.Box.ScreenRect.Size.Y).Distinct());
    });

    /// <summary>
    /// An equipped relic's slot tags its level as the relic's cell does, on one line and clear of the slot's sides.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void An_equipped_relic_tags_its_level_in_its_slot_as_its_cell_does(string language) => Fresh.Run(() =>
    {
        using var game = new GameSession(new HeadlessHost { Device = new() { SystemLanguage = language } });
        // Covers a plain level, the last one below the top, and the top at 10, where the tag
        // changes its wording.
        game.EnterLobby(advanced: true);
        (int Level, string Tag)[] slots = [(1, "LV.1"), (9, "LV.9"), (10, "MAX LV")];
        // Reads the relics worn in the first three relic slots, in slot order, so each can be
        // paired with a level above.
        var relics = game.Read(player => player.Rules.Slots.Values.Where(slot => slot.Kind == ItemKind.Relic)
            .Select(slot => player.Save.Equipped[slot.Id]).Take(slots.Length).ToList());
        game.Grant(player =>
        {
            foreach (var (relic, (level, _)) in relics.Zip(slots))
                player.SetLevel(relic, level);
        });
        game.PressInTurn("RelicTab");

        var cells = Scenes.Root.GetAllBelow<RelicEquipCell>().Take(slots.Length).ToList();
        // Confirms that the cells come in the same order as the slots before their tags are
        // compared; an empty cell would count as 0.
        Assert.Equal(relics, cells.Select(cell => cell.ItemData?.id ?? 0));
        Assert.Equal(slots.Select(slot => slot.Tag), cells.Select(cell => cell.value_text.ShownText));
        var tags = cells.Select(cell => cell.value_text).ToHashSet();
        Assert.All(tags, tag => Assert.Equal(1, tag.ShownLineCount));
        // Looks for layout flaws on the whole screen but keeps only those of the three tags.
        Assert.Empty(Floors.LabelFlaws(game.Host).Where(found => tags.Contains(found.Label)).Select(found => found.Flaw));
    });

    [Fact]
    public void A_refused_request_is_neither_celebrated_nor_counted() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        game.GiveItem(Maren + PieceOffset, 10);
        game.Give(WealthType.RED_DIA, 500);
        game.PressInTurn("CharacterTab");
        // Spent behind the game's back, as from a second device.
        game.Read(player =>
        {
            // The screen was opened with these pieces and a lower level, so it still offers both
            // actions. The save now has no pieces for Maren and has Keeper at the top level, 20.
            player.TakePieces(Maren + PieceOffset, 10);
            player.SetLevel(Keeper, 20);
            return true;
        });

        // The upgrade is refused, so neither its animation nor the achievement count may appear.
        game.PressInTurn("Collection_Upgrade");
        Assert.Null(Scenes.Root.GetBelow<UpgradeSpineAnim>());
        Assert.Equal(0, AchievementManager.Instance.getSaveData(ClearType.AwakenCharacter));
        // Dismisses the first refusal, then tries the unlock, which must end in a message again
        // and not in the reveal.
        game.PressInTurn("Common_OK", $"Item{Maren}", "Collection_Unlock");
        Assert.Null(Scenes.Root.GetBelow<RevealPopup>());
        Assert.True(game.Host.CanPress("Common_OK"));
    });

    [Fact]
    public void The_character_screen_previews_levels_follows_the_balance_and_keeps_one_set_of_cells() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn();
        // Only the lobby's help is marked as seen, so the character screen still shows its own on
        // the first visit and must not on the second.
        FirstVisitHelp.MarkSeen("Lobby");
        // Two levels below the top leave room for exactly two preview steps. The cost is read
        // after this, so it is that of the step from 18 to 19.
        game.Grant(player => player.SetLevel(Keeper, 18));
        var (host, cost) = (game.Host, new Collectible(ItemTable.GetData(Keeper)!).UpgradeCost.wealth);
        game.GiveItem(Keeper + PieceOffset, 99);
        // Tops the balance up to the cost plus 1, so one upgrade can be paid and a second cannot.
        game.Give(WealthType.RED_DIA, cost + 1 - QLDBManager.Wealth.GetWealth(WealthType.RED_DIA));
        game.Open(SceneEnum.Lobby);
        game.PressInTurn("CharacterTab", "HelpOK", "HomeTab", "CharacterTab");
        Assert.False(host.CanPress("HelpOK"));
        // Still six after the second visit: the cells are reused, not added again.
        Assert.Equal(6, Scenes.Root.GetAllBelow<CharacterUICell>().Count());
        Assert.True(host.Sees("1 / 6"));

        var attack = Scenes.Root.GetBelow<StatUIObj>()!;
        string AttackAt(int level) =>
            $"{ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(Keeper, level)!.characterData!.ATK}";
        Assert.False(host.CanPress("PreviewDown"));
        game.PressInTurn("PreviewUp", "PreviewUp");
        // The preview sets the attack of the real level, 18, beside that of the previewed one, 20.
        Assert.Equal((AttackAt(18), AttackAt(20)), (attack.formerValue.Text, attack.StatValue.Text));
        Assert.False(host.CanPress("PreviewUp"));
        game.PressInTurn("PreviewReset");
        Assert.Equal((false, AttackAt(18)), (attack.formerValue.Node.Active, attack.StatValue.Text));

        game.PressInTurn("Collection_Upgrade");
        Assert.NotNull(Scenes.Root.GetBelow<UpgradeSpineAnim>());
        // The new level shows at once, and with 1 left of the currency the next upgrade is off.
        Assert.Equal((AttackAt(19), false), (attack.StatValue.Text, host.CanPress("Collection_Upgrade")));

        var screen = Scenes.Root.GetBelow<CharacterPopup>()!;
        screen.ExchangeInit();
        // One Minus and two Plus must end at an amount of two, which is what the sale takes from
        // the pieces.
        game.PressInTurn("InlineExchange/Minus", "InlineExchange/Plus", "InlineExchange/Plus");
        var pieces = screen.getPiece;
        game.PressInTurn("InlineExchange/Exchange_Sell");
        Assert.Equal(pieces - 2, screen.getPiece);
        Assert.Empty(game.Differences());
    });

    [Fact]
    public void Relics_fill_the_first_free_slot_and_leave_the_one_that_holds_them() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        // Seven relics for six slots, so one is always left over.
        int[] relics = [.. Enumerable.Range(0, 7).Select(index => Driftwood + 10 * index)];
        game.Grant(player => Array.ForEach(relics, relic => player.SetLevel(relic, 1)));
        // Lists slots 11 to 16 in order, with 0 for an empty one.
        int[] Worn() =>
            game.Read(player => Enumerable.Range(11, 6).Select(slot => player.Save.Equipped.GetValueOrDefault(slot)).ToArray());

        game.PressInTurn("RelicTab", "Slot3");
        // Pressing an empty slot must leave the first relic selected.
        Assert.Equal(Driftwood, Scenes.Root.GetBelow<RelicPopup>()!.selectItemData!.id);
        // Crown is not owned, so equipping it gives a message and fills no slot.
        game.PressInTurn($"Item{Crown}", "Equip");
        Assert.True(game.Host.Sees(Localization.Translate("RelicNothave")));

        // The second relic takes the second slot and is released from there; the first must stay
        // where it is.
        game.PressInTurn($"Item{relics[0]}", "Equip", $"Item{relics[1]}", "Equip", "Relic_Release");
        Assert.Equal([relics[0], 0, 0, 0, 0, 0], Worn());

        // Six relics are offered to the five free slots, so the last finds none and changes
        // nothing.
        game.PressInTurn([.. relics[1..].SelectMany(relic => new[] { $"Item{relic}", "Equip" })]);
        Assert.Equal(relics[..6], Worn());
        // Emptying the third slot makes it the first free one, and the seventh relic goes there,
        // not to the end.
        game.PressInTurn("Slot3", "Relic_Release", $"Item{relics[6]}", "Equip");
        Assert.Equal(relics[6], Worn()[2]);
        Assert.Empty(game.Host.Errors);
    });

    [Fact]
    public void What_was_equipped_and_learned_goes_into_the_next_stage() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        game.Grant(player =>
        {
            player.SetLevel(Maren, 20);
            player.SetLevel(Crown, 1);
        });
        game.Give(WealthType.DUST, 1000);
        (int Attack, int Health) StatsAfter(params string[] presses)
        {
            // Equips or learns in the lobby, reads the totals inside the stage, and only then
            // returns to the lobby, so that the next call can press its tabs.
            game.PressInTurn(presses);
            game.StartChapter(1);
            var stats = PlayerManager.Instance!.TotalStatValue;
            game.Open(SceneEnum.Lobby);
            return (stats.ATK, stats.HP);
        }

        var maren = ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(Maren, 20)!.characterData!;
        // Exact, as nothing but the character adds to the stats yet.
        Assert.Equal((maren.ATK, maren.HP), StatsAfter("CharacterTab", $"Item{Maren}", "Equip"));

        var crowned = StatsAfter("RelicTab", $"Item{Crown}", "Equip");
        // Crown at level 1 adds 6% attack and 10% health; the tolerance allows for rounding to
        // whole numbers.
        Assert.Equal(maren.ATK * 1.06, crowned.Attack, tolerance: 1);
        Assert.Equal(maren.HP * 1.1, crowned.Health, tolerance: 1);

        var learned = StatsAfter("LaboratoryTab", "Step1/Rung", "Step1/Learn");
        // The first step's 8% applies on top of the relic's bonus. The base is itself rounded,
        // hence the wider tolerance.
        Assert.Equal(crowned.Attack * 1.08, learned.Attack, tolerance: 2);
    });
}
