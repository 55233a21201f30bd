namespace Ivra.Engine;

/// <summary>
/// Lets the solid colliders on its node, and below it, be pushed; a collider without one stands like a wall. There are no
/// forces: velocities change only when a script sets them.
/// </summary>
public sealed class Body : Component
{
    /// <summary>The mass of a body that no lighter one can shove. Walls still stop it.</summary>
    public const float Unshovable = 1e9f;

    static readonly List<Body> moving = [];

    bool isListed;

    /// <summary>Of two bodies that overlap, the lighter gives way more. Above zero.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In units a second.</summary>
    public Vector2 Velocity
    {
        get;
        set
        {
            field = value;
            List();
        }
    }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get;
        set
        {
            field = value;
            List();
        }
    }

    bool IsMoving => IsRunning && (Velocity != Vector2.Zero || AngularVelocity != 0);

    protected internal override void OnEnabled() => List();

    internal static void MoveAll()
    {
        moving.RemoveAll(static body => !(body.isListed = body.IsMoving));
        foreach (var body in moving)
        {
            body.Node.Position += body.Velocity * Time.Step;
            body.Node.LocalRotation += body.AngularVelocity * Time.Step;
        }
    }

    void List()
    {
        if (isListed || !IsMoving)
            return;
        isListed = true;
        moving.Add(this);
    }
}
