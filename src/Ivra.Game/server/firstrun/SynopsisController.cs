namespace Ivra.Server;

/// <summary>
/// The story, one picture for each tap. It leads a new player to the tutorial and anybody else back to the lobby.
/// </summary>
public sealed class SynopsisController : Component
{
    public const int StepCount = 18;

    public required string bgmName;

    /// <summary>The panels, shown one at a time.</summary>
    public required List<Node> activeScene;

    /// <summary>The steps, each a child of its panel.</summary>
    public required List<Node> activeObject;

    int touchCount, sceneCount;

    /// <summary>The next tap moves on to the next panel.</summary>
    bool scene;

    public static bool EndsPanel(int step) => step is 1 or 4 or 7 or 11 or 15 or 16;

    public void ButtonClick()
    {
        // Two taps can fall into the frame in which the scene ends.
        if (touchCount == StepCount)
            return;
        SoundController.Instance.UI_MainBTN();
        if (scene && sceneCount < activeScene.Count - 1)
        {
            activeScene[sceneCount].Active = false;
            activeScene[++sceneCount].Active = true;
            scene = false;
        }

        var step = touchCount++;
        activeObject[step].Active = true;
        scene |= EndsPanel(step);
        if (touchCount == StepCount)
            FinishSynop();
        if (CueOf(touchCount) is { } cue)
            SoundManager.instance.PlaySound(cue);
    }

    public void FinishSynop()
    {
        Preferences.SetInt(Config.REVIEW_DUE_KEY, 0);
        SceneController.Instance.LoadScene(QLDBManager.Player.IsEmptyNick ? nameof(SceneEnum.Tutorial) : nameof(SceneEnum.Lobby));
    }

    protected override void OnCreated() => SoundManager.instance.PlayBgm(bgmName);

    static string? CueOf(int tap) => tap switch
    {
        5 => "ivra_sad",
        6 => "bird_appear",
        8 => "bird_what",
        12 => "ship_horn",
        16 => "ivra_bye",
        17 => "scene_end",
        _ => null,
    };
}
