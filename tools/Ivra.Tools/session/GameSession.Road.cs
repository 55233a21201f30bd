namespace Ivra.Tools;

// The way into the game, by the controls that a player presses.
sealed partial class GameSession
{
    /// <summary>Waits for a control, presses it, and lets what follows come to rest.</summary>
    public void PressWhenReady(string control)
    {
        Host.RunUntil(() => Host.CanPress(control));
        Host.Press(control);
        Settle();
    }

    public void AwaitScene(SceneEnum scene)
    {
        Host.RunUntil(() => Scenes.ActiveName == scene.ToString());
        Settle();
    }

    public void ReadStory()
    {
        AwaitScene(SceneEnum.Synopsis);
        for (var tap = 0; tap < SynopsisController.StepCount; tap++)
            Host.Press("Story_Next");
    }

    /// <summary>From the splash or the title to the tutorial's overlay, as a new guest.</summary>
    public void WalkToTutorial()
    {
        PressWhenReady("Title_Guest");
        ReadStory();
        AwaitScene(SceneEnum.Tutorial);
    }
}
