namespace Ivra.Engine;

/// <summary>Destroys its node when the time is up.</summary>
public sealed class Lifetime : Component
{
    public required float Seconds { get; set; }
    public bool Unscaled { get; init; }

    protected internal override void OnFrame()
    {
        Seconds -= Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (Seconds <= 0)
            Node.Destroy();
    }
}
