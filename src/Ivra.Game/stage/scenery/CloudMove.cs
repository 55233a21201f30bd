namespace Ivra.Stage;

/// <summary>A pooled cloud, which drifts along its x axis and thins out at both ends of its life.</summary>
public sealed class CloudMove : Component, IPoolListener
{
    const float Slowest = 0.3f, Fastest = 1;
    const float FadeSeconds = 3;

    public required float cloudLifeTime;
    public required SpriteRenderer look;
    public required float opacity;

    float speed, age;

    public void OnSpawned() => (speed, age, look.Color) = (Rng.Range(Slowest, Fastest), 0, Color.Clear);

    protected override void OnStep() => Node.Position += Node.Right * (speed * Time.Delta);

    protected override void OnFrame()
    {
        age += Time.Delta;
        look.Color = Color.White.Faded(opacity * Maths.Clamp01(MathF.Min(age, cloudLifeTime - age) / FadeSeconds));
        if (age > cloudLifeTime)
            Node.GetAbove<Pool>()?.Despawn(Node);
    }
}
