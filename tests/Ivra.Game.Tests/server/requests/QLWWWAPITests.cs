/*
 * Checks that an exception thrown by the game's own code during one request fails that request
 * alone and does not block the queue. Each case posts a failing request with a good one right
 * behind it, then compares the callbacks, the paths that reached the server and the errors logged.
 * The older client gets the same unwritable value at the end.
 */
namespace Ivra.Game.Tests;

public class QLWWWAPITests
{
    const string Ours = "a failure of ours";

    [Fact]
    public void A_failure_of_ours_in_one_post_fails_only_that_request_and_the_posts_go_on() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false);
        // Lets the host collect the failures in Errors, where they are checked below, instead of
        // throwing them into the test.
        game.Host.ThrowsCallbackFailures = false;
        // The test server's traffic is logged, so a log that fails once there stands for a failure of ours after the reply came.
        Config.IS_REAL = false;
        var failsAt = "";
        Log.Written += (_, text) =>
        {
            if (failsAt == "" || !text.Contains(failsAt))
                return;
            // Cleared before the throw, so that one log line fails and the lines after it, those
            // of the second request included, pass.
            failsAt = "";
            throw new InvalidOperationException(Ours);
        };

        (string When, Func<QLWebRequestAPI> Failing, string FailsAt, bool GoesOut)[] cases =
        [
            ("before it goes", () => new Unwritable(), "", false),
            ("once it is answered", () => new VersionCheckAPI(), "/game/version Recive", true),
        ];
        foreach (var (when, failing, step, goesOut) in cases)
        {
            // Counts taken before the posts, so that the checks below see just this case's
            // requests and errors.
            var (before, errors, heard) = (game.Server.Requests.Count, game.Host.Errors.Count(), new List<string>());
            failsAt = step;
            var (first, next) = (failing(), new StaticsCheck());
            first.PostQueue((status, success, _, _) => heard.Add($"{status} {success}"));
            next.PostQueue((status, success, _, _) => heard.Add($"{status} {success}"));
            game.Host.RunUntil(() => next.Completed, what: when);

            // The failed request is answered first, with 9999, and the one behind it then
            // succeeds, so order and outcome are both checked.
            Assert.Equal((when, "9999 False, 0 True"), (when, string.Join(", ", heard)));
            // Even where the reply did arrive, a failure in handling it must not count as a lost
            // reply.
            Assert.False(first.IsReplyLost, when);
            // The unwritable request fails before it is sent, so the server sees just the second
            // one; the other case shows both.
            Assert.Equal(goesOut ? [first.API, next.API] : [next.API], game.Server.Paths[before..]);
            Assert.Contains(game.Host.Errors.Skip(errors), error => error.Contains(Ours));
            Assert.False(QLWebRequestAPI.WaitingForResponse(), when);
        }

        // The older client has no queue, but its caller is answered all the same.
        var older = new NetWWW.QLWWWRequestCallback();
        NetWWW.QLWWW.Instance.Send(NetWWW.URL_TYPE.Login, new() { ["what"] = new Unwritable.Value() }, older.CompleteFunc);
        game.Host.RunUntil(() => older.Completed);
        Assert.Equal((false, 9999), (older.IsSuccess, older.ErrorCode));
    });

    /// <summary>A request whose parameters cannot be written as JSON.</summary>
    sealed class Unwritable : QLGlobalAPIBase
    {
        public override string API => "/unwritable";

        protected override Dictionary<string, object?> _CreateDefaultParam() =>
            new(base._CreateDefaultParam()) { ["what"] = new Value() };

        public sealed class Value
        {
            /// <summary>
            /// Throws when the value is turned into text, so building the request succeeds and the
            /// failure comes while its parameters are written.
            /// </summary>
            public override string ToString() => throw new InvalidOperationException(Ours);
        }
    }
}
