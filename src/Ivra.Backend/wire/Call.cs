namespace Ivra.Backend;

/// <summary>One request, inside its transaction.</summary>
/// <param name="Origin">The server's address as the caller wrote it.</param>
sealed record Call(Parameters Parameters, string Origin, DateTime Now, Database Database, Rules Rules, ServerOptions Options)
{
    /// <summary>The caller, on an endpoint that needs a login.</summary>
    public Player Player { get; set; } = null!;

    public DateOnly Today => DateOnly.FromDateTime(Now);
}
