/*
 * Plays routines and awaited tasks frame by frame in a HeadlessHost and checks when they resume,
 * when they end and on which thread. The tests run inside Fresh.Run and start a host first, since
 * time moves on only when that host runs frames. Waits are measured by counting frames, and
 * clean-up by the finally block of an iterator.
 */
namespace Ivra.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void Each_wait_takes_its_own_kind_of_time() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost { FrameSeconds = 0.0625f }.Start();
        int FramesOf(Wait wait)
        {
            // A wait is measured from the frame count at the start to the one at which RunUntil
            // finds the routine done, so a wait that is already over costs 0 frames.
            IEnumerator<Wait> Steps() { yield return wait; }
            var (routine, start) = (Routine.Start(Steps()), Time.FrameCount);
            host.RunUntil(() => routine.IsDone);
            return Time.FrameCount - start;
        }
        static IEnumerator<Wait> TwoFrames()
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        Time.Scale = 2;
        // A frame is 1/16 s, doubled by the scale to 1/8 s of game time, so one second takes 8
        // frames. At scale 0 below, the real second still takes 16.
        Assert.Equal(8, FramesOf(Wait.Seconds(1)));
        Assert.Equal(0, FramesOf(Wait.Until(() => true)));
        Assert.Equal(2, FramesOf(Wait.For(TwoFrames())));
        Assert.Equal(2, FramesOf(Wait.For(Routine.Start(TwoFrames()))));

        Time.Scale = 0;
        Assert.Equal(16, FramesOf(Wait.RealSeconds(1)));
        Assert.Equal(1, FramesOf(Wait.Seconds(-1)));
        // Game time stands still at scale 0, so even a hundredth of a second never passes and
        // RunUntil gives up.
        Assert.Throws<TimeoutException>(() => FramesOf(Wait.Seconds(0.01f)));
    });

    [Theory]
    [InlineData("deactivated")]
    [InlineData("destroyed")]
    [InlineData("destroyed from within")]
    public void A_routine_ends_with_its_node_and_cleans_up(string ending) => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var node = new Probe().InScene().Node;
        int turns = 0, cleanUps = 0;
        IEnumerator<Wait> Steps()
        {
            try
            {
                for (; ; turns++)
                {
                    if (ending == "destroyed from within")
                        node.Destroy();
                    yield return Wait.NextFrame;
                }
            }
            finally { cleanUps++; }
        }

        // The first step runs inside this call: an iterator that had not yet entered its try would
        // skip the finally when disposed, and cleanUps would stay 0.
        node.Require<Probe>().StartRoutine(Steps());
        if (ending == "destroyed")
            node.Destroy();
        // Switching the node off and on again must not revive the routine. turns rises only when a
        // step resumes after its yield, so 0 proves that none did.
        node.Active = false;
        node.Active = true;
        host.RunFrames(3);

        Assert.Equal((0, 1), (turns, cleanUps));
    });

    [Fact]
    public void An_awaited_task_resumes_on_the_main_thread() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var gate = new TaskCompletionSource();
        Thread? resumedOn = null;
        async Task Work()
        {
            await gate.Task;
            resumedOn = Thread.CurrentThread;
        }

        Work().Forget();
        var other = new Thread(gate.SetResult);
        other.Start();
        // After Join the result is surely set, yet resumedOn is still null: the continuation waits
        // for the next frame of the host instead of running on the thread that set the result.
        other.Join();
        Assert.Null(resumedOn);
        host.RunFrames();
        Assert.Same(Thread.CurrentThread, resumedOn);
    });
}
