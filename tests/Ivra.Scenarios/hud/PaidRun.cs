using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>A paid run on an empty field, against the real server, with a count of its reports.</summary>
sealed class PaidRun : IDisposable
{
    readonly Recorder recorder = new();

    /// <param name="nickname">Without one she is in the tutorial, which is free.</param>
    public PaidRun(string nickname = "Keeper", int chapter = 1)
    {
        Game = new(new() { Http = recorder });
        Game.SignIn(nickname);
        if (nickname == "")
        {
            Game.Open(SceneEnum.Tutorial);
            Host.Press("Tutorial_Start");
        }
        else
        {
            Game.StartChapter(chapter);
        }
        Stagehand.StopWaves();
    }

    public static UIManager Hud => UIManager.Instance;
    public static PlayerManager Player => PlayerManager.Instance;

    /// <summary>The names of the stage's popups that are open.</summary>
    public static string[] Open =>
        [.. Hud.Node.GetAllBelow<PopupFrame>().Where(frame => frame.Node.Active).Select(frame => frame.Node.Name)];

    public GameSession Game { get; }
    public HeadlessHost Host => Game.Host;
    public int Reports => recorder.Posted.Count(path => path.EndsWith(TN.Config.URL_CHAPTER_COMPLETE, StringComparison.Ordinal));

    public static long Counter(ClearType kind) => TN.AchievementManager.Instance.getSaveData(kind);

    public static void Kill(string model, int count)
    {
        for (var i = 0; i < count; i++)
            Stagehand.Spawn(Stagehand.Monster(model), new(4 * i, 25)).TakeDamage(default, int.MaxValue, iscri: false);
    }

    public void Await(string popup) => Host.RunUntil(() => Open.Contains(popup));

    /// <summary>Presses each in turn, once whatever the last one started has ended.</summary>
    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.Press(button);
            Game.Settle();
        }
    }

    /// <summary>Only that popup is open, and no game time passes under it.</summary>
    public void AssertHeldBy(string popup)
    {
        var before = Time.Now;
        Host.RunSeconds(0.3f);
        Assert.Equal([popup], Open);
        Assert.Equal(before, Time.Now);
    }

    public void Dispose() => Game.Dispose();
}
