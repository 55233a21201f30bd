namespace Ivra.Server;

/// <summary>Walks its node across the title, each time at another pace.</summary>
public sealed class TitleSpineCharacterMove : Component
{
    /// <summary>The local x at which a walk begins and ends.</summary>
    public required float StartPos, EndPos;

    /// <summary>Reference pixels a second.</summary>
    public required float randomSpeedMin, randomSpeedMax;

    float speed;

    public void GetRandomSpeed() => speed = Rng.Range(randomSpeedMin, randomSpeedMax);

    public Vector2 ReSetPosition() => Node.LocalPosition with { X = StartPos };

    protected override void OnStarted() => GetRandomSpeed();

    protected override void OnFrame()
    {
        Node.LocalPosition += new Vector2(speed * Time.Delta, 0);
        if (Node.LocalPosition.X <= EndPos)
            return;
        Node.LocalPosition = ReSetPosition();
        GetRandomSpeed();
    }
}
