namespace Ivra.Skills;

/// <summary>Spins on the spot.</summary>
public sealed class RotationObjectSingle : Component
{
    /// <summary>Degrees a second, counter-clockwise unless reversed.</summary>
    public required float rotationSpeed;
    public bool reverse;

    float rotZ;

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver)
            return;
        rotZ += rotationSpeed * Time.Delta;
        Node.Rotation = reverse ? -rotZ : rotZ;
    }
}
