namespace Ivra.Tools;

/// <summary>
/// Notices a state that no input leaves: something that ought to change has stayed the same for too many actions.
/// </summary>
sealed class StuckWatch(string what, int patience)
{
    object? last;
    int unchanged;

    /// <summary>A finding, or null while all is well.</summary>
    public string? Observe(object state)
    {
        unchanged = state.Equals(last) ? unchanged + 1 : 0;
        last = state;
        return unchanged < patience ? null : $"Stuck: {what} has not changed in {patience} actions ({state}).";
    }
}
