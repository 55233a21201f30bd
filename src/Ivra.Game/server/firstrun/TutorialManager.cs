namespace Ivra.Server;

/// <summary>Holds the tutorial stage still behind its explanation.</summary>
public sealed class TutorialManager : Component
{
    public required Node tutorialPopup;

    protected override void OnStarted()
    {
        tutorialPopup.Active = true;
        Time.Scale = 0;
        // Closing the pause panel would set the stage going behind the overlay.
        CommonUIManager.Instance.ActiveIngamePopup(true);
    }
}
