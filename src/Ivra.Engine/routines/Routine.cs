/*
 * Runs iterators piece by piece on a static list. Start runs the steps at once to their first real
 * pause and lists the routine only if it is unfinished; ResumeAll then continues those whose wait
 * is over. Nested steps run on a stack of iterators within the same routine. However a routine
 * ends, Unwind disposes what is left of that stack, innermost first.
 */
namespace Ivra.Engine;

/// <summary>
/// Steps that run across frames: an iterator of <see cref="Wait"/>s, resumed once a frame after the frame callbacks.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> running = [];

    readonly Component? owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double due;
    int waitFrame;
    bool isExecuting;

    Routine(Component? owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no node, and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(null, steps);

    /// <summary>Ends the routine at its current wait. Its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        // Component.StopRoutines takes the last entry until none is left, so this must happen even
        // when the unwinding has to wait.
        owner?.Routines?.Remove(this);
        // An iterator cannot be disposed properly while it executes. If the steps stop their own
        // routine, Resume unwinds once they have returned.
        if (!isExecuting)
            Unwind();
    }

    internal static Routine Start(Component? owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is not null)
        {
            if (owner.WasDestroyed || owner.Node is not { IsActiveInScene: true })
            {
                Log.Debug($"{owner.GetType().Name} is inactive and cannot start a routine.");
                routine.IsDone = true;
                return routine;
            }
            (owner.Routines ??= []).Add(routine);
        }
        routine.Resume();
        if (!routine.IsDone)
            running.Add(routine);
        return routine;
    }

    internal static void ResumeAll()
    {
        // Routines started during the pass are appended beyond the count, and finished ones are
        // removed only afterwards, so the indices hold.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            // A routine that began to wait in frame 7 is passed over in frame 7, so even a wait of
            // zero seconds lasts until frame 8.
            if (running[i] is { IsDone: false } routine && routine.waitFrame != Time.FrameCount && routine.TimeIsUp())
                routine.Resume();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// Conditions count as up here because RunToNextWait asks them itself.
    /// </summary>
    bool TimeIsUp() => wait.Kind switch
    {
        Wait.Kinds.Scaled => Time.Now >= due,
        Wait.Kinds.Real => Time.Real >= due,
        _ => true,
    };

    void Resume()
    {
        isExecuting = true;
        try { RunToNextWait(); }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Nested steps that throw end the whole routine; their callers cannot catch it, but
            // their finally blocks run.
            Stop();
        }
        isExecuting = false;
        if (IsDone)
            Unwind();
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (wait.Subject is Func<bool> condition && !condition())
                break;
            if (!steps.MoveNext())
            {
                // Forgets the last wait of the ended steps. Otherwise its condition would be asked
                // again and could hold up the caller, which goes on without a pause.
                wait = default;
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else if (wait.Kind != Wait.Kinds.Condition)
            {
                due = (wait.Kind == Wait.Kinds.Real ? Time.Real : Time.Now) + wait.Duration;
                break;
            }
        }
        waitFrame = Time.FrameCount;
    }

    void Unwind()
    {
        for (var level = steps; level is not null; level = callers is { Count: > 0 } ? callers.Pop() : null)
        {
            try { level.Dispose(); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }
}
