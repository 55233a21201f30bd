namespace Ivra.Skills;

/// <summary>Circles a pivot and spins, both clockwise.</summary>
public abstract class Orbiter : Component
{
    /// <summary>Degrees a second, about itself.</summary>
    public float rotationSpeed = 1000;

    /// <summary>Degrees a second, along the circle.</summary>
    public float aroundRotateSpd = 1;

    public float radius;

    /// <summary>Degrees clockwise from straight above the pivot.</summary>
    public float angle;
    public Node? pivotObject;

    float rotZ;

    public static Vector2 GetCircle(Vector2 center, float radius, float angle) => center + Maths.Direction(90 - angle) * radius;

    protected void Advance(float seconds)
    {
        rotZ += seconds * rotationSpeed;
        angle += seconds * aroundRotateSpd;
        Node.Rotation = -rotZ;

        // A child is drawn with its pivot anyway; anything else would jitter unless it circled the place where the pivot is seen.
        if (pivotObject.IsAlive())
            Node.Position = GetCircle(
                Node.IsWithin(pivotObject) ? pivotObject.Position : pivotObject.DrawPosition, radius, angle);
    }
}

/// <summary>Orbits for a while.</summary>
public sealed class RotationObject : Orbiter
{
    float duration = 5, _durationTime;

    public RotationObject() => radius = 5;

    public float SecondsLeft => duration - _durationTime;

    public void SetData(Node piviot, float radius, float angle, float duration)
    {
        (pivotObject, this.radius, this.angle, this.duration) = (piviot, radius, angle, duration);
        Advance(0);
    }

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver)
            return;
        if ((_durationTime += Time.Delta) > duration)
            Node.Destroy();
        else
            Advance(Time.Delta);
    }
}

/// <summary>Orbits for good: the point that a companion shoots at.</summary>
public sealed class RotationObjectForDragon : Orbiter
{
    public RotationObjectForDragon() => (radius, angle) = (2.5f, 1);

    protected override void OnStep()
    {
        if (!InGameManager.IsGameOver)
            Advance(Time.Step);
    }
}
