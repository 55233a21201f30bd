namespace Ivra.Server;

/// <summary>Explains the lobby on a player's first visit.</summary>
public sealed class LobbyTutorialManager : Component
{
    public const string VisitKey = "Tutor_Lobby";

    public required Node tutorialPopup;

    protected override void OnStarted() => FirstVisit.Show(tutorialPopup, VisitKey);
}
