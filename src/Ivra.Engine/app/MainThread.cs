using System.Collections.Concurrent;

namespace Ivra.Engine;

/// <summary>Brings awaited tasks, and work posted from other threads, back to the main thread at the start of a frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Runs the work in a coming frame. Safe from any thread.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    /// <summary>Lets a task run on by itself; if it fails, that is logged like a failed callback.</summary>
    public static async void Forget(this Task task) => await task;

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(new Context());

    internal static void RunPosted()
    {
        // What this work posts in turn waits for the next frame, so a yielding loop cannot hold the frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }

    sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));
    }
}
