namespace Ivra.Engine;

/// <summary>Work that a routine is doing for somebody else: progress notices, and then a value or a failure.</summary>
public sealed class ProgressResult<TProgress, TValue>
{
    ProgressResult() { }

    public event Action<TProgress>? Progressed;

    public bool IsDone { get; private set; }

    /// <summary>The type's default until the work has succeeded.</summary>
    public TValue? Value { get; private set; }

    public string? Failure { get; private set; }

    /// <summary>For a routine: <c>yield return result.Done</c>.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    /// <summary>Starts the work on the main thread. If it ends or throws without giving an outcome, it has failed.</summary>
    public static ProgressResult<TProgress, TValue> Start(Func<ProgressResult<TProgress, TValue>, IEnumerator<Wait>> work)
    {
        var result = new ProgressResult<TProgress, TValue>();
        Routine.Start(result.Watch(work(result)));
        return result;
    }

    public void Report(TProgress progress) => Progressed?.Invoke(progress);

    public void Succeed(TValue value) => End(value, null);

    public void Fail(string failure) => End(default, failure);

    void End(TValue? value, string? failure)
    {
        if (!IsDone)
            (IsDone, Value, Failure) = (true, value, failure);
    }

    IEnumerator<Wait> Watch(IEnumerator<Wait> work)
    {
        try { yield return Wait.For(work); }
        finally { Fail("The work ended without a result."); }
    }
}
