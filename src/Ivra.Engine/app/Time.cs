namespace Ivra.Engine;

/// <summary>The loop's clocks, in seconds. Scaled time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The scaled time of one physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A stall longer than this is played as if it had lasted only this long.</summary>
    public const float LongestFrame = 0.1f;

    static float frameDelta;
    static double unstepped;

    /// <summary>The speed of scaled time. At 0 frames still run, with a zero delta, and steps do not.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Scaled time since the last frame; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => InStep ? Step : frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled time since start-up.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since start-up, stalls and time in the background included.</summary>
    public static double Real { get; private set; }

    public static int FrameCount { get; private set; }
    public static int StepCount { get; private set; }
    public static bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step (0) and the next (1).</summary>
    public static float StepFraction => Maths.Clamp01((float)(unstepped / Step));

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        Real += realSeconds;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal static void PassWithoutFrame(double realSeconds) => Real += Math.Max(realSeconds, 0);

    /// <summary>Begins the next step that is due, or ends this frame's stepping.</summary>
    internal static bool NextStep()
    {
        InStep = Scale > 0 && unstepped >= Step;
        if (InStep)
        {
            unstepped -= Step;
            StepCount++;
        }
        return InStep;
    }
}
