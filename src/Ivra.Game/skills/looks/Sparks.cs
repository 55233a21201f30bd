namespace Ivra.Skills;

/// <summary>A short-lived speck of an effect. Its size is a scale of its sprite, and its motion is in units.</summary>
public readonly record struct Spark(Sprite Sprite, Vector2 Position, float Life, float Size, float EndSize, Paint Paint)
{
    /// <summary>How far it drifts in its life, slowing down.</summary>
    public Vector2 Drift { get; init; }
    public float Rotation { get; init; }
}

/// <summary>Draws all the trails and hit bursts of a stage. When there are too many, the oldest give way.</summary>
public sealed class Sparks : Renderer
{
    const int Capacity = 2048;
    const float GoldenAngle = 137.508f;

    static Sparks? current;
    static float turn;

    readonly (Spark Spark, double Born)[] ring = new (Spark, double)[Capacity];
    int next;

    public Sparks() => (Layer, Order) = (SortingLayer.Effects, -1);

    /// <summary>A soft white light with a radius of one unit.</summary>
    public static Sprite Glow => field ??= Sprites.Get("particle_glow");

    public override Rect Bounds => Rect.Around(default, new(1e6f));

    protected override Matrix3x2 ArtToWorld => ArtToNode;

    /// <summary>An angle unlike the last few. It does not use the game's chance, so effects never change a seeded run.</summary>
    public static float AnyAngle() => turn = (turn + GoldenAngle) % 360;

    public static void Add(in Spark spark)
    {
        if (current is not { IsRunning: true } sparks)
            return;
        sparks.ring[sparks.next] = (spark, Time.Now);
        sparks.next = (sparks.next + 1) % Capacity;
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        for (var i = 0; i < Capacity; i++)
        {
            ref var entry = ref ring[(next + i) % Capacity];
            ref var spark = ref entry.Spark;
            var age = (float)(Time.Now - entry.Born);
            if (age >= spark.Life)
                continue;
            var progress = age / spark.Life;
            var eased = Curve.QuadOut.Evaluate(progress);
            var size = Maths.Lerp(spark.Size, spark.EndSize, eased);
            var placed = Maths.Transform(ToArt(spark.Position + spark.Drift * eased), spark.Rotation, new(size));
            list.Sprite(
                spark.Sprite, placed * toScreen, spark.Paint with { Tint = spark.Paint.Tint.Faded(1 - progress * progress) });
        }
    }

    protected override void OnCreated() => current = this;
}
