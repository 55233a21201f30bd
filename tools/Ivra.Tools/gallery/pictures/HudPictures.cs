/*
 * Stages moments of a running fight and shoots the HUD, its popups and the result screens. Enter
 * signs in and starts chapter 1; from there Stagehand places monsters and pick-ups, the bot or the
 * host lets time pass, and Hud reaches the live UIManager directly. The longer methods are one
 * continuous run, so each popup has to be closed or left before the next can be opened.
 */
namespace Ivra.Tools;

static class HudPictures
{
    static UIManager Hud => UIManager.Instance;

    [Picture]
    static void HudInAFight(Studio studio)
    {
        Enter(studio);
        var bot = new StageBot(studio.Host);
        Stagehand.MakeInvincible();
        bot.Play(200);
        var boss = Stagehand.Spawn(Stagehand.Monster("crab_king"), new(0, 4.5f));
        // The hit takes a third of the boss's current health, so that its bar is visibly worn but
        // the boss still stands: 900 would ask for 300.
        boss.TakeDamage(default, boss.GetCurrentHp / 3, iscri: true);
        Stagehand.Surround(Stagehand.Monster("capling"), 50, nearest: 4);
        Stagehand.Drop(ItemType.SpeedUp, default);
        Stagehand.Drop(ItemType.Super, default);
        Hud.timeNotice.Active = true;
        // One more second of play lets the drops and the crowd take effect, and the shot then
        // follows with no further wait.
        bot.Play(1);
        studio.Shoot("Main", afterSeconds: 0);

        Hud.Popup_LevelUp();
        studio.Shoot("LevelupPopup");
    }

    [Picture]
    static void MainCheats(Studio studio)
    {
        // The setting is made before the stage starts, and removed after the shot so that it does
        // not stay on the host.
        studio.Host.Settings["cheats"] = "on";
        Enter(studio);
        studio.Host.Press("Cheats");
        studio.Shoot("MainCheats");
        studio.Host.Settings.Remove("cheats");
    }

    [Picture]
    static void HudChoices(Studio studio)
    {
        Enter(studio);
        studio.Host.Press("Bag");
        studio.Shoot("InventoryPopupEmpty");
        studio.Host.Press("InventoryPopup/Close");

        Hud.Popup_LevelUp();
        // Sorting by negated length puts the longest text first, and DistinctBy keeps the first
        // entry for each answer to "is it awakened?". With awakened texts of 90 and 70 letters and
        // an ordinary one of 80, the 90 and the 80 remain. An exception trait fills the last slot.
        OfferSlot.Deal(Hud.levelupPopup.slotobjs,
        [
            .. SkillTraitPoolListTable.Datas
                .Where(entry => entry.SkillData is not null)
                .OrderBy(entry => -entry.SkillData!.descript.Length)
                .DistinctBy(entry => entry.SkillData!.LV == LevelupSlotObj.AwakenedLevel),
            SkillTraitPoolListTable.Datas.First(entry => entry.IsExceptionTrait()),
        ]);
        studio.Shoot("LevelupPopupLongest");
        Hud.DeActiveLvUp();

        // Gold equal to the highest price in the pool is enough for any single offer, so the
        // second one can be bought.
        Hud.GetGold(SkillTraitPoolListTable.Datas.Max(entry => entry.Price));
        Stagehand.Drop(ItemType.Merchant, default);
        studio.Shoot("MerchantPopup");
        studio.Host.Press("Offer2/Buy");
        // Spends what is left, so that the press on the first offer meets an empty purse.
        Hud.merchantPopup.Pay((int)Hud.currentGold);
        studio.Host.Press("Offer1/Buy");
        studio.Shoot("MerchantPopupSold");
        studio.Host.Press("Merchant_Leave");

        Stagehand.Drop(ItemType.Cat, default);
        studio.Shoot("CatPopup", afterSeconds: 1.5f);
        studio.Host.Press("Box");
        // The gifts are rolled on the slot popup, which must be active first; the press on the box
        // only starts its opening.
        studio.Host.RunUntil(() => Hud.catPopup.slotPopup.Node.Active);
        Hud.catPopup.slotPopup.RandomRollCount(3);
        studio.Shoot("CatPopupGifts", afterSeconds: 1.2f);
        studio.Host.Press("Box");

        studio.Host.Press("Bag");
        studio.Shoot("InventoryPopup");
        studio.Host.Press("InventoryPopup/Close");
        studio.Host.Press("Pause");
        studio.Shoot("PausePopup");
    }

    [Picture]
    static void HudResults(Studio studio)
    {
        Enter(studio);
        Stagehand.Surround(Stagehand.Monster("jellyling"), 30);
        // The largest int outweighs any health she can have, so one blow brings up the revive
        // popup.
        PlayerManager.Instance.playerHealthController.TakeDamage(int.MaxValue);
        studio.Shoot("RevivePopup", afterSeconds: 2);
        studio.Host.Press("Revive_GiveUp");
        studio.Shoot("EndgamePopupDefeat", afterSeconds: 2);

        studio.Game.StartChapter(1);
        // The deaths are only counted, with no boss spawned, until the number needed to win is
        // reached.
        for (var i = 0; i < InGameManager.BossesToWin; i++)
            EnemyManager.Instance.AddDieCount(Stagehand.Monster("crab_king"));
        studio.Shoot("EndgamePopup", afterSeconds: 2.5f);

        studio.Game.MakeAdvanced();
        studio.Game.StartChapter(StageTable.Datas.First(stage => stage.IsRankingStage).ChapterId);
        EnemyManager.Instance.AddDieCount(Stagehand.Monster("crab_king"));
        // The ranking run is ended by leaving through the pause menu, not by a defeat or a full
        // count of bosses.
        studio.Host.Press("Pause");
        studio.Host.Press("Pause_Leave");
        studio.Shoot("EndgamePopupRanking", afterSeconds: 2);
    }

    static void Enter(Studio studio)
    {
        studio.Game.SignIn();
        studio.Game.StartChapter(1);
    }
}
