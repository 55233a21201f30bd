using TN;

namespace Ivra.Tools;

static class LobbyPictures
{
    [Picture]
    static void LobbyNew(Studio studio)
    {
        var game = studio.Game;
        game.SignIn();
        game.Open(SceneEnum.Lobby);
        Visit(studio, "LobbyNew", "HelpOK");
        Visit(studio, "DungeonsHelp", "Play");
        Visit(studio, "DungeonsNew", "HelpOK");
        Visit(studio, "SweepLocked", "Sweep");
        Visit(studio, "RankingDungeonNew", "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingDungeon");
        Visit(studio, "RankingEmpty", "Leaderboard");
    }

    [Picture]
    static void LobbyAdvanced(Studio studio)
    {
        var game = studio.Game;
        game.EnterLobby(advanced: true);
        string[] rivals = ["Marisol", "WWWWWWWWWWWW", "등대지기", "Old Tom", "Pip", "Brine", "Juniper", "Gull", "Nettle"];
        foreach (var (index, rival) in rivals.Index())
            game.AddRival(rival, ChapterRankingManager.RankChapterID, 128_450 / (index + 1));
        game.Grant(player =>
        {
            player.Record(ChapterRankingManager.RankChapterID, 30_120);
            player.Pay(new((int)WealthType.HEART, 1), 4);
        });
        studio.Shoot("LobbyAdvanced");
        Visit(studio, "DungeonsAdvanced", "Play");
        Visit(studio, "Sweep", "Sweep", "Plus", "Plus");
        Visit(studio, "RankingDungeon", "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingDungeon");
        Visit(studio, "Ranking", "Leaderboard");
    }

    [Picture]
    static void LobbyQuestions(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Host.PressKey(Key.Back);
        studio.Shoot("LobbyQuit");
        studio.Game.PressInTurn("Quit_Stay");
        PopupUI.ShowPopup(PopupType.ReviewPopup);
        studio.Shoot("LobbyReview");
    }

    static void Visit(Studio studio, string picture, params string[] controls)
    {
        studio.Game.PressInTurn(controls);
        studio.Shoot(picture);
    }
}
