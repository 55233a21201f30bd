namespace Ivra.Tools;

sealed partial class GameSession
{
    static readonly string[] ScreensWithHelp = ["Lobby", "Character", "Relic", "Laboratory", "DungeonSelect"];

    /// <summary>Marks every screen's first-visit help as seen by the player who is signed in.</summary>
    public void SkipHelp() => Array.ForEach(ScreensWithHelp, FirstVisitHelp.MarkSeen);

    /// <summary>Signs in and opens the lobby, with no help in the way.</summary>
    public void EnterLobby(bool advanced = false)
    {
        SignIn();
        SkipHelp();
        if (advanced)
            MakeAdvanced();
        Open(SceneEnum.Lobby);
        Settle();
    }
}
