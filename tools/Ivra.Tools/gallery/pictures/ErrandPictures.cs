namespace Ivra.Tools;

/// <summary>The lobby's everyday visits: quests, mail, notices, attendance, the black market and the laboratory.</summary>
static class ErrandPictures
{
    [Picture] static void QuestsNew(Studio studio) => Quests(studio, "New", advanced: false);

    [Picture] static void QuestsAdvanced(Studio studio) => Quests(studio, "Advanced", advanced: true);

    [Picture]
    static void MailboxEmpty(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("MailTab");
        studio.Shoot("Mailbox");
        studio.Game.PressInTurn("Mail_ClaimAll", "Common_OK");
        studio.Shoot(nameof(MailboxEmpty));
    }

    [Picture]
    static void NoticeDetail(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("NoticeTab");
        studio.Shoot("NoticeList");
        studio.Game.PressInTurn("Notice1");
        studio.Game.AwaitNotice();
        studio.Shoot(nameof(NoticeDetail));
    }

    [Picture]
    static void AttendanceAdvanced(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("EventTab");
        studio.Shoot("AttendanceNew");
        studio.Game.PressInTurn("EventPopup/Close");
        for (var day = 0; day < 3; day++)
        {
            studio.Game.PassTime(TimeSpan.FromDays(1));
            studio.Game.Reload();
        }
        studio.Game.PressInTurn("EventTab");
        studio.Shoot(nameof(AttendanceAdvanced));
    }

    [Picture]
    static void BlackMarketNew(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("BlackMarketTab", "HeroineOffer1/More");
        studio.Shoot("BlackMarketHeroine");
        studio.Game.PressInTurn("BlackMarketMoreSkillPopup/Close", "RelicOffer1/More");
        studio.Shoot("BlackMarketRelic");
        studio.Game.PressInTurn("BlackMarketMoreRelicPopup/Close");
        studio.Shoot(nameof(BlackMarketNew));
    }

    [Picture]
    static void BlackMarketAdvanced(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.PressInTurn("BlackMarketTab");
        studio.Host.Press("BlackMarketPopup/Refresh");
        studio.Game.WatchAd();
        studio.Shoot("BlackMarketRefreshed", afterSeconds: 0.4f);
        studio.Game.PressInTurn("RelicOffer2/Buy", "Common_OK");
        studio.Host.RunSeconds(1);
        studio.Shoot(nameof(BlackMarketAdvanced));
    }

    [Picture]
    static void LaboratoryNew(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Game.PressInTurn("LaboratoryTab");
    }

    [Picture]
    static void LaboratoryAdvanced(Studio studio)
    {
        studio.Game.EnterLobby(advanced: true);
        studio.Game.PressInTurn("LaboratoryTab", "Step10/Rung");
        studio.Shoot("LaboratoryOffer");
        studio.Game.PressInTurn("Step10/Learn");
        studio.Shoot("LaboratoryLearned");
        studio.Game.PressInTurn("Laboratory_Totals");
        studio.Shoot("LaboratoryTotals", afterSeconds: 1);
        studio.Game.PressInTurn("CloseTotals", "Step8/Box", "Common_OK");
        studio.Shoot(nameof(LaboratoryAdvanced));
    }

    static void Quests(Studio studio, string player, bool advanced)
    {
        studio.Game.EnterLobby(advanced);
        if (advanced)
            TN.AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, 12840);
        studio.Game.PressInTurn("QuestTab", "Quest_Achievements");
        studio.Shoot("Achievements" + player);
        studio.Game.PressInTurn("Quest_Daily");
        if (advanced)
            studio.Game.PressInTurn("Quest1/Claim", "Common_OK");
        studio.Shoot("Quests" + player);
    }
}
