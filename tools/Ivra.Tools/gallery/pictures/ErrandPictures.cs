/*
 * Walks through the lobby's smaller popups by pressing named controls and shooting between the
 * presses. Every picture enters the lobby first, as a plain or an advanced player, and each press
 * relies on the popup that the one before it left open. Shots inside a method are named by hand,
 * while the final one often takes the method's own name. A changed control name or order therefore
 * breaks the steps after it.
 */
namespace Ivra.Tools;

/// <summary>The lobby's everyday visits: quests, mail, notices, attendance, the black market and the laboratory.</summary>
static class ErrandPictures
{
    [Picture] static void QuestsNew(Studio studio) => Quests(studio, "", advanced: false);

    [Picture] static void QuestsAdvanced(Studio studio) => Quests(studio, "Advanced", advanced: true);

    [Picture]
    static void MsgPopupEmpty(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("MailTab");
        studio.Shoot("MsgPopup");
        // The mailbox stays open while its rewards are claimed and confirmed, so the second shot
        // shows the same popup with the mail collected.
        studio.Game.PressInTurn("Mail_ClaimAll", "Common_OK");
        studio.Shoot(nameof(MsgPopupEmpty));
    }

    [Picture]
    static void NoticeDetailPopup(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("NoticeTab");
        studio.Shoot("NoticePopup");
        studio.Game.PressInTurn("Notice1");
        // The notice must have arrived before the shot, or the detail popup could be caught
        // without its content.
        studio.Game.AwaitNotice();
        studio.Shoot(nameof(NoticeDetailPopup));
    }

    [Picture]
    static void EventPopupAdvanced(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("EventTab");
        studio.Shoot("EventPopup");
        // The popup is closed before time moves on, so that it is opened afresh from its tab after
        // the last reload.
        studio.Game.PressInTurn("EventPopup/Close");
        for (var day = 0; day < 3; day++)
        {
            // The game is reloaded after each single day, not once after three, so that every day
            // counts as a visit of its own.
            studio.Game.PassTime(TimeSpan.FromDays(1));
            studio.Game.Reload();
        }
        studio.Game.PressInTurn("EventTab");
        studio.Shoot(nameof(EventPopupAdvanced));
    }

    [Picture]
    static void BlackMarketPopup(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("BlackMarketTab", "HeroineOffer1/More");
        studio.Shoot("BlackMarketMoreSkillPopup");
        // The close control is named together with its popup, because the market underneath stays
        // open and its next offer is pressed straight afterwards.
        studio.Game.PressInTurn("BlackMarketMoreSkillPopup/Close", "RelicOffer1/More");
        studio.Shoot("BlackMarketMoreRelicPopup");
        studio.Game.PressInTurn("BlackMarketMoreRelicPopup/Close");
        studio.Shoot(nameof(BlackMarketPopup));
    }

    [Picture]
    static void BlackMarketPopupAdvanced(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.PressInTurn("BlackMarketTab");
        studio.Host.Press("BlackMarketPopup/Refresh");
        // The refresh is paid for with an ad, so the ad has to be watched to its end before the
        // refreshed offers can be shot.
        studio.Game.WatchAd();
        studio.Shoot("BlackMarketPopupRefreshed", afterSeconds: 0.4f);
        studio.Game.PressInTurn("RelicOffer2/Buy", "Common_OK");
        studio.Host.RunSeconds(1);
        studio.Shoot(nameof(BlackMarketPopupAdvanced));
    }

    [Picture]
    static void LaboratoryPopup(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("LaboratoryTab");
    }

    [Picture]
    static void LaboratoryPopupAdvanced(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.PressInTurn("LaboratoryTab", "Step10/Rung");
        studio.Shoot("LaboratoryPopupOffer");
        studio.Game.PressInTurn("Step10/Learn");
        studio.Shoot("LaboratoryPopupLearned");
        studio.Game.PressInTurn("Laboratory_Totals");
        studio.Shoot("LaboratoryPopupTotals", afterSeconds: 1);
        // The totals are closed first, since the box at step 8 lies on the ladder behind them.
        studio.Game.PressInTurn("CloseTotals", "Step8/Box", "Common_OK");
        studio.Shoot(nameof(LaboratoryPopupAdvanced));
    }

    static void Quests(Studio studio, string player, bool advanced)
    {
        studio.Game.EnterLobby(advanced);
        // The kills are saved before the quest tab is opened, so that the achievements are already
        // counted when the popup is filled.
        if (advanced)
            TN.AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 12840);
        studio.Game.PressInTurn("QuestTab", "Quest_Achievements");
        studio.Shoot("QuestPopupAchievements" + player);
        studio.Game.PressInTurn("Quest_Daily");
        // Only the advanced player claims a daily quest, and its reward popup is confirmed so that
        // it does not cover the last shot.
        if (advanced)
            studio.Game.PressInTurn("Quest1/Claim", "Common_OK");
        studio.Shoot("QuestPopup" + player);
    }
}
