/*
 * Checks the popups in which the player picks something during a run: merchant, cat, level-up and
 * bag. The tests press buttons by name through PaidRun, then compare what a popup shows with the
 * traits and skills learned, the gold left and the state of time. They also cover several popups
 * falling due together, and pools that have run out of entries.
 */
using Ivra.Tools;
using static Ivra.Scenarios.PaidRun;

namespace Ivra.Scenarios;

public class ChoiceTests
{
    static IReadOnlyList<SkillTraitPoolListData> Traits => TraitDataManager.Instance.getLearnedSkillTraitPoolList;

    [Fact]
    public void The_merchant_sells_for_gold_and_the_cat_gives_what_it_shows() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        var merchant = Hud.merchantPopup;
        Hud.currentGold = 0;
        // The fraction is dropped in both places: 8.7 gold shows as 8 and counts as 8.
        Hud.GetGold(8.7f);
        Assert.Equal(("8", 8), (Hud.goldText.Text, Counter(ClearType.TotalGold)));

        // The drop lies 2 to the side, so D stays down until she has walked into it and the popup
        // opens.
        Stagehand.Drop(ItemType.Rare_Merchant, new(2, 0));
        Input.Post(InputEvent.KeyDown(Key.D));
        run.Await(nameof(MerchantPopup));
        Input.Post(InputEvent.KeyUp(Key.D));
        run.Press("MerchantPopup/Reroll", "MerchantPopup/Reroll", "Offer1/Buy");
        run.Host.RunSeconds(0.3f);
        Assert.True(run.Host.Sees("Not enough gold"));
        // The two rerolls together took 3 of the 8 gold and brought the price of the next one to
        // 6. The refused purchase took nothing.
        Assert.Equal((6, "5"), (merchant.Price, Hud.merchantGoldText.Text));
        Assert.Empty(Traits);

        var ware = merchant.slotobjs[1].poolData!;
        // Pays for the ware and for one reroll at 6, so the two together must leave exactly 0.
        Hud.currentGold = ware.Price + 6;
        run.Press("Offer2/Buy");
        Assert.Equal([ware], Traits);
        // A sold offer cannot be bought again until a reroll fills its slot anew.
        Assert.False(run.Host.CanPress("Offer2/Buy"));
        run.Press("MerchantPopup/Reroll");
        Assert.Equal((9, 0f), (merchant.Price, Hud.currentGold));
        Assert.True(run.Host.CanPress("Offer2/Buy"));
        run.Press("Merchant_Leave");
        Assert.Equal(("0", 1f), (Hud.goldText.Text, Time.Scale));

        Stagehand.Drop(ItemType.Merchant, default);
        run.Await(nameof(MerchantPopup));
        // The 9 reached at the last visit does not carry over, nor does the notice about missing
        // gold.
        Assert.Equal(2, merchant.Price);
        Assert.False(run.Host.Sees("Not enough gold"));
        run.Press("Merchant_Leave");

        // Twice, since the popup is used again.
        for (var visit = 0; visit < 2; visit++)
        {
            Stagehand.Drop(ItemType.Cat, default);
            run.Await(nameof(CatPopup));
            run.Press("Box");
            run.Host.RunSeconds(4);
            Assert.True(run.Host.Sees("Click to open"), "A touch before the box has landed must not roll.");
            run.Press("Box", "Box");
            run.Host.RunUntil(() => run.Host.Sees("Click to take"));
            run.AssertHeldBy(nameof(CatPopup));
            // Listed before the last press, which is the one that hands the gifts over. Until then
            // they are shown but not yet learned.
            var gifts = Hud.catPopup.slotPopup.slotobjs.Where(slot => slot.Node.Active).Select(slot => slot.poolData!).ToList();
            Assert.NotEmpty(gifts);
            Assert.DoesNotContain(gifts, Traits.Contains);
            run.Press("Box");
            Assert.All(gifts, gift => Assert.Contains(gift, Traits));
        }

        run.Press("Bag");
        var cells = Hud.inventoryPopup.mParent.GetAllBelow<InventorySlotObj>().ToList();
        Assert.Equal(Traits.Select(trait => trait.TraitData), cells.Select(cell => cell.traitData));
        // A second cell must exist: one trait was bought and each of the two cat visits gave at
        // least one, which makes three or more.
        run.Host.Press(cells[1].Node.Require<Button>());
        Assert.Equal(Traits[1].TraitData, Hud.inventoryPopup.mainSlot.traitData);
        Assert.Equal([cells[1]], cells.Where(cell => cell.SelectObj!.Active));
        Assert.Empty(run.Host.Errors);
    });

    /// <summary>
    /// The cases sit on both sides of two thresholds: 100 still gives 3 and 101 gives 2; 400 still
    /// gives 2 and 401 gives 1.
    /// </summary>
    [Theory]
    [InlineData(100, 3), InlineData(101, 2), InlineData(400, 2), InlineData(401, 1)]
    public void A_low_roll_gives_more_traits(int roll, int traits) => Assert.Equal(traits, CatPopup.TraitsForRoll(roll));

    [Fact]
    public void Popups_that_fall_in_one_frame_come_in_turn_and_time_never_runs_between() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        run.Press("Speed");
        Player.playerHealthController.TakeDamage(int.MaxValue);
        run.Host.RunUntil(() => Player.playerController.playerDead);
        // Compared again once the revive popup is up. Equal values prove that game time stood
        // still through all the popups in between, although the host kept running frames.
        var fellAt = Time.Now;
        // Experience for the first two levels and one point more brings her to level 3. The
        // merchant's turn then comes between the two level-up popups.
        Player.AddExp(LevelTable.GetList().Take(2).Sum(level => level.Exp));
        Player.AddExp(1);
        Player.GetMerchant("2");

        run.AssertHeldBy(nameof(LevelupPopup));
        run.Host.Press("LevelupPopup/Offer1");
        run.Host.Press("Merchant_Leave");
        run.Host.Press("LevelupPopup/Offer2");
        Assert.True(Open is [] && Time.Scale == 0, "She is still falling, and nothing may restart time.");

        // Taken while she is still falling, the cat is served before the revive popup.
        Player.GetCat();
        run.Host.RunSeconds(1.5f);
        run.Press("Box");
        run.Host.RunUntil(() => run.Host.Sees("Click to take"));
        run.AssertHeldBy(nameof(CatPopup));
        run.Press("Box");
        run.AssertHeldBy(nameof(RevivePopup));
        Assert.Equal((fellAt, 3), (Time.Now, Player.Level));

        run.Host.Press("Revive_Accept");
        run.Game.WatchAd();
        Assert.Empty(Open);
        // The speed chosen at the start comes back after the revival, not the plain 1.
        Assert.Equal(1.5f, Time.Scale);

        // The last level is taken before the result, though the report leaves at once.
        Hud.Popup_LevelUp();
        Kill("crab_king", InGameManager.BossesToWin);
        run.Host.RunUntil(() => run.Reports == 1);
        run.AssertHeldBy(nameof(LevelupPopup));
        run.Press("LevelupPopup/Offer1");
        run.AssertHeldBy(nameof(EndgamePopup));
    });

    [Fact]
    public void Levels_share_their_rerolls_and_go_on_when_the_pools_run_short() => Fresh.Run(() =>
    {
        using var run = new PaidRun();
        var (popup, rerolls) = (Hud.levelupPopup, Player.TotalStatValue.ReRoll);
        // Each pass gains a level and spends one reroll of the shared stock. With 3 rerolls the
        // text would read (2/3), (1/3) and (0/3), and the button goes dead at 0.
        for (var left = rerolls - 1; left >= 0; left--)
        {
            FillBar();
            run.Host.Press("LevelupPopup/Reroll");
            Assert.Equal(($"({left}/{rerolls})", left > 0), (popup.refreshText.Text, popup.refreshButton.Interactable));
            // Read between the reroll and the choice, so it is the new offer that must end up
            // learned.
            var offer = popup.slotobjs[2].poolData;
            run.Press("LevelupPopup/Offer3");
            Assert.Contains(offer, SkillDataManager.Instance.getLearedSkillTraitPoolList);
        }

        // Learns one trait at a time until the pool no longer yields exactly one. The merchant
        // then has nothing to offer but can still be left.
        while (SkillTraitPoolListManager.Instance.GetPoolList_Cat(1) is [var trait])
            TraitDataManager.Instance.LearnTrait(trait);
        Player.GetMerchant("2");
        Assert.DoesNotContain(Hud.merchantPopup.slotobjs, slot => slot.Node.Active);
        run.Press("Merchant_Leave");

        const int LevelsToMasterAll = SkillDataManager.SKILL_SLOT_COUNT * LevelupSlotObj.AwakenedLevel;
        // Starting from level 1, N level-ups end at level N + 1, hence the <=. The levels gained
        // in the reroll loop count towards N.
        while (Player.Level <= LevelsToMasterAll)
        {
            FillBar();
            run.Host.Press("LevelupPopup/Offer1");
        }
        Assert.Equal(SkillDataManager.SKILL_SLOT_COUNT, Counter(ClearType.AwakenSkill));
        Assert.Single(TraitDataManager.Instance.getExceptionTraitPoolList());

        // With no entries at all, two levels pass without a popup.
        new SkillTraitPoolListTable().InsertData([]);
        var level = Player.Level;
        // Two and a half bars cover this level and the next but not a third, so one refresh has to
        // carry the rest over.
        FillBar(2.5f);
        Assert.Equal((level + 2, 1f), (Player.Level, Time.Scale));
        Assert.Empty(Open);

        // Past her bonus to experience, which the traits change.
        static void FillBar(float times = 1)
        {
            Player.exp = (long)(Player.fullExp * times);
            // The levels are gained before this returns: the last caller checks Player.Level
            // without running a frame.
            Hud.RefreshExpUI();
        }
    });
}
