/*
 * Checks that push topics, opened messages and analytics events go out once the push service is
 * ready, and that none do while it is not. The same calls run in both cases, and the host's log
 * and the service's topics show what got through.
 */
namespace Ivra.Game.Tests;

public class FirebaseMessageManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Topics_and_events_wait_for_a_ready_service(bool answers) => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Log.Level = LogLevel.Debug;
        // A task that never completes keeps the service from becoming ready. It is put in place
        // before the manager is first asked for and given frames to run.
        if (!answers)
            PushService.Current.Dependencies = new TaskCompletionSource<PushService.Status>().Task;
        var push = FirebaseMessageManager.Instance;
        host.RunFrames();

        push.InitFirebaseMessage();
        PushService.Current.Deliver(new("Hearts", "All full", Opened: true));
        push.EndGameResult("Skill", 7);
        // The number is written out as "count=2", while the boolean is expected to be dropped from
        // the event.
        push.TrackRichEvent("rich", new() { ["count"] = 2, ["skipped"] = true });

        Assert.Equal(answers, host.Logged.Any(line => line.Text.Contains("Opened : True Title : Hearts")));
        Assert.Equal(answers ? ["common"] : [], PushService.Current.Topics);
        Assert.Equal(
            answers ? ["Analytics: endgame_Skill_7", "Analytics: rich count=2"] : [],
            host.Logged.Select(line => line.Text).Where(text => text.StartsWith("Analytics")));
    });
}
