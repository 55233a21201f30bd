namespace Ivra.Stage;

/// <summary>Hands out the places of a ring of monsters around its node, one after another.</summary>
public sealed class BarricadeGetPosition : Component
{
    public required Vector2[] BarricadeEnemyPos;

    int createCount;

    public void WaveStart() => createCount = 0;

    /// <summary>Zero once all are taken.</summary>
    public Vector2 GetPosition() =>
        createCount < BarricadeEnemyPos.Length ? Node.ToWorld(BarricadeEnemyPos[createCount++]) : Vector2.Zero;
}
