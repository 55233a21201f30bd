namespace Ivra.Server;

/// <summary>Explains the lobby on a player's first visit.</summary>
public sealed class LobbyTutorialManager : Component
{
    public required FirstVisitHelp tutorialPopup;

    protected override void OnStarted() => tutorialPopup.ShowOnce();
}
