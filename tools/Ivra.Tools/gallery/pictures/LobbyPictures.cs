/*
 * Follows a player from the lobby through dungeon selection, sweeping and the ranking, once as a
 * newcomer and once as an advanced player. Visit presses its controls in order and then shoots,
 * and each visit starts where the last one ended, so the calls cannot be reordered.
 */
using TN;

namespace Ivra.Tools;

static class LobbyPictures
{
    [Picture]
    static void Lobby(Studio studio)
    {
        var game = studio.Game;
        game.SignIn();
        game.Open(SceneEnum.Lobby);
        Visit(studio, "Lobby", "HelpOK");
        Visit(studio, "DungeonSelectPopupHelp", "Play");
        Visit(studio, "DungeonSelectPopup", "HelpOK");
        Visit(studio, "DungeonSweepPopupLocked", "Sweep");
        // The popups are closed from the top down, the sweep before the selection beneath it, to
        // get back to the lobby's buttons.
        Visit(studio, "RankingDungeonSelectPopup", "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingDungeon");
        Visit(studio, "RankingPopupEmpty", "Leaderboard");
    }

    [Picture]
    static void LobbyAdvanced(Studio studio)
    {
        var game = studio.Game;
        game.EnterLobby(advanced: true);
        string[] rivals = ["Marisol", "WWWWWWWWWWWW", "등대지기", "Old Tom", "Pip", "Brine", "Juniper", "Gull", "Nettle"];
        // Scores fall as 128,450 divided by place: 128,450, 64,225, 42,816, 32,112, 25,690 and so
        // on. The player's 30,120 below therefore lands fifth, in the middle of the list.
        foreach (var (index, rival) in rivals.Index())
            game.AddRival(rival, ChapterRankingManager.RankChapterID, 128_450 / (index + 1));
        game.Grant(player =>
        {
            player.Record(ChapterRankingManager.RankChapterID, 30_120);
            player.Pay(new((int)WealthType.HEART, 1), 4);
        });
        studio.Shoot("LobbyAdvanced");
        Visit(studio, "DungeonSelectPopupAdvanced", "Play");
        Visit(studio, "DungeonSweepPopup", "Sweep", "Plus", "Plus");
        Visit(studio, "RankingDungeonSelectPopupAdvanced",
            "DungeonSweepPopup/Close", "DungeonSelectPopup/Close", "RankingDungeon");
        Visit(studio, "RankingPopup", "Leaderboard");
    }

    [Picture]
    static void LobbyQuestions(Studio studio)
    {
        studio.Game.EnterLobby();
        studio.Host.PressKey(Key.Back);
        studio.Shoot("LobbyQuitPopup");
        studio.Game.PressInTurn("Quit_Stay");
        PopupUI.ShowPopup(PopupType.ReviewPopup);
        studio.Shoot("ReviewPopup");
    }

    static void Visit(Studio studio, string picture, params string[] controls)
    {
        studio.Game.PressInTurn(controls);
        studio.Shoot(picture);
    }
}
