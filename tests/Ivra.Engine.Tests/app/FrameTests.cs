/*
 * Pins down what one engine frame does: the order of its phases, fixed steps against scaled time,
 * pauses, even drawing, failing callbacks, allocations and input. The tests start a HeadlessHost
 * inside Fresh.Run, hang callbacks on Probe components and then advance time. RunFrames and
 * RunSeconds use the host's frame length, while App.RunFrame takes a length of its own. Time,
 * Input and Scenes are static, so what a test sets there is seen by the whole engine.
 */
namespace Ivra.Engine.Tests;

public class FrameTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order() => Fresh.Run(() =>
    {
        // A step is 0.02 seconds, so a frame of 0.03 has exactly one due.
        using var host = new HeadlessHost { FrameSeconds = 0.03f }.Start();
        var heard = new List<string>();
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            heard.Add("routine");
        }

        var probe = new Probe("a", heard)
        {
            Step = () => heard.Add("step"),
            Frame = () => heard.Add("frame"),
            Animate = () => heard.Add("animate"),
        }.InScene();
        // Set after the probe exists, because the callback refers to it. Load and Destroy are
        // called in the late phase, yet the notices they cause come after "late", with those of
        // the old node before those of the new scene.
        probe.LateFrame = () =>
        {
            heard.Add("late");
            Scenes.Load("Next");
            probe.Node.Destroy();
        };
        probe.StartRoutine(Steps());
        Scenes.Register("Next", new("Next", () => new Node().Add(new Probe("b", heard))));
        Input.Received += _ => heard.Add("input");
        Input.Post(InputEvent.KeyDown(Key.W));
        // Drops the "created" and "enabled" that InScene caused, while "started" comes only with
        // the first frame.
        heard.Clear();

        host.RunFrames();

        Assert.Equal(
            [
                "input", "a started", "step", "frame", "routine", "animate", "late",
                "a disabled", "a destroyed", "b created", "b enabled",
            ],
            heard);
    });

    [Fact]
    public void Steps_follow_scaled_time_stop_with_it_and_survive_a_stall() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        int steps = 0, frames = 0;
        var probe = new Probe { Step = () => steps++, Frame = () => frames++ }.InScene();

        Time.Scale = 2;
        host.RunSeconds(1);
        // One second at double speed is 2 seconds of game time, or 100 steps of 0.02; 99 allows
        // for rounding.
        Assert.InRange(steps, 99, 100);

        (steps, Time.Scale) = (0, 1);
        App.RunFrame(60);
        // A frame of 60 seconds would owe 3000 steps. Only about 0.1 seconds' worth is made up,
        // and the rest is dropped.
        Assert.InRange(steps, 5, 6);

        // Five steps are due in the first of these frames, but the first of them stops time.
        (steps, frames) = (0, 0);
        probe.Step += () => Time.Scale = 0;
        App.RunFrame(0.1f);
        host.RunFrames(9);
        // The added handler runs after the counting one, so the first step is counted and the
        // other four never run. Frames go on without time: 1 and 9 make 10.
        Assert.Equal((1, 10, 0f), (steps, frames, Time.Delta));
    });

    [Fact]
    public void In_the_background_only_real_time_goes_on_and_a_real_wait_ends_in_the_first_frame_back() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var (steps, ended) = (0, new List<string>());
        IEnumerator<Wait> After(Wait wait, string name)
        {
            yield return wait;
            ended.Add(name);
        }

        var probe = new Probe { Step = () => steps++ }.InScene();
        probe.StartRoutine(After(Wait.RealSeconds(5), "real"));
        probe.StartRoutine(After(Wait.Seconds(5), "scaled"));
        host.RunFrames();
        var before = (Time.Real, Time.Now, Time.FrameCount, steps);

        host.StayInBackground(TimeSpan.FromSeconds(20));
        Assert.Equal(
            (before.Real + 20, before.Now, before.FrameCount, before.steps), (Time.Real, Time.Now, Time.FrameCount, steps));

        host.RunFrames();
        // Both waits are for 5 seconds, but the 20 in the background count only for the real one.
        Assert.Equal(["real"], ended);
        // The game clock moves on by one frame, with no catching up on the time away.
        Assert.Equal(before.Now + host.FrameSeconds, Time.Now, 1e-6);
    });

    [Fact]
    public void What_moves_in_steps_is_drawn_at_an_even_pace() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var probe = new Probe().InScene();
        var passenger = new Node();
        probe.Node.Add(passenger);
        // A step moves the probe by 0.12, while a frame should show 0.1. Drawn without smoothing,
        // it would jump by 0.12 in some frames and stand still in others. The passenger never
        // moves by itself, so it shows that children share the smoothing.
        probe.Step = () => probe.Node.Position += new Vector2(6 * Time.Delta, 0);
        host.RunFrames(5);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = passenger.DrawPosition.X;
            host.RunFrames();
            Assert.Equal(0.1f, passenger.DrawPosition.X - before, 0.001f);
        }
    });

    [Fact]
    public void A_failing_callback_is_logged_spares_the_others_and_fails_the_test() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var laterRan = false;
        // The failing probe comes first, so the second one runs only if the frame goes on after
        // the exception.
        new Probe { Frame = () => throw new InvalidDataException("broken") }.InScene();
        new Probe { Frame = () => laterRan = true }.InScene();

        Assert.Throws<InvalidDataException>(() => host.RunFrames());
        Assert.True(laterRan);
        Assert.Contains("broken", Assert.Single(host.Errors));
    });

    [Fact]
    public void A_steady_frame_allocates_nothing_and_a_hidden_log_line_is_not_formatted() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        static IEnumerator<Wait> Tick()
        {
            while (true)
                yield return Wait.Seconds(0.05f);
        }

        // Formatting this text would allocate a string in each frame and so break the zero below.
        var probe = new Probe { Frame = () => Log.Debug($"{new string('x', 100)}") }.InScene();
        probe.Step = () => probe.Node.Position += Vector2.One;
        probe.StartRoutine(Tick());
        // Lets one-time allocations happen before the measured frames.
        host.RunFrames(10);

        Assert.Equal(0, Allocations.Of(() => host.RunFrames(100)));
    });

    [Fact]
    public void A_tap_inside_one_frame_is_heard_and_a_pause_lets_go_of_held_keys() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Input.Post(InputEvent.PointerDown(default));
        Input.Post(InputEvent.PointerUp(default));
        Input.Post(InputEvent.KeyDown(Key.A));
        host.RunFrames();
        // The tap is over by the end of the frame, so it shows as pressed but not as held.
        Assert.Equal((true, false, -Vector2.UnitX), (Input.PointerPressed, Input.PointerHeld, Input.KeyAxes));

        // The presses of the last moment before a pause must not stick, and the click that ends it must count.
        Input.Post(InputEvent.PointerDown(default));
        host.RunFrames();
        Input.Post(InputEvent.KeyDown(Key.W));
        App.SetPaused(true);
        Input.Post(InputEvent.PointerDown(default));
        App.SetPaused(false);
        host.RunFrames();
        // The axes are zero only if the pause let go of both A, held since the first frame, and W,
        // still waiting in the queue. The pointer is held by the press posted during the pause.
        Assert.Equal((true, Vector2.Zero), (Input.PointerHeld, Input.KeyAxes));
    });
}
