namespace Ivra.Foundation;

/// <summary>Shows an overlay until the next scene has loaded.</summary>
public sealed class LoadingIndicator : Component
{
    public required Node loadingIndicator;

    public void OnStartLoaded()
    {
        Scenes.Loaded += Hide;
        loadingIndicator.Active = true;
    }

    void Hide(string scene)
    {
        Scenes.Loaded -= Hide;
        loadingIndicator.Active = false;
    }
}
