namespace Ivra.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Scaled, Real, Condition, Nested }

    internal readonly Kinds Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    Wait(Kinds kind, float duration = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Scaled seconds; zero or less means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kinds.Scaled, seconds);

    /// <summary>Seconds that pass whatever the time scale; zero or less means the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kinds.Real, seconds);

    /// <summary>Asks at once and then every frame, and goes on without a pause if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Nested, subject: steps);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    /// <summary>Until the task has ended, well or badly.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
