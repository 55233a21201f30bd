namespace Ivra.Engine;

/// <summary>
/// A shape that moves, turns and scales with its node. Its contacts are heard by the node's <see cref="ITriggerListener"/>s and
/// <see cref="ICollisionListener"/>s; it looks for those, and for its <see cref="Body"/>, after each time that it is enabled.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Between two steps a node that went farther than this was put there, and met nothing on the way.</summary>
    const float LongestGlide = 1;

    internal readonly List<Contact> Contacts = new(4);
    internal readonly List<Component> Listeners = [];

    // Where its grid keeps it: among the members, and among the sorted proxies (-1 before the next sort).
    internal int MemberIndex, ProxyIndex = -1;

    Body? body;
    bool isWired, hearsTriggers, hearsCollisions;
    Vector2? lastStepCenter;

    public Layer Layer
    {
        get;
        set
        {
            if (IsRunning && value != field)
            {
                field.Grid.Remove(this);
                value.Grid.Add(this);
            }
            field = value;
        }
    } = Layer.Default;

    /// <summary>A trigger only notices what overlaps it; it neither pushes nor is pushed.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The centre, in the node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The node's tag.</summary>
    public string Tag => Node.Tag;

    internal abstract Shape WorldShape();

    protected internal override void OnEnabled()
    {
        (isWired, lastStepCenter) = (false, null);
        Layer.Grid.Add(this);
    }

    protected internal override void OnDisabled()
    {
        Layer.Grid.Remove(this);
        Contact.EndAllOf(this);
    }

    internal Proxy Snapshot()
    {
        if (!isWired)
            Wire();
        var shape = WorldShape();
        var isPushable = body is { IsRunning: true };
        return new()
        {
            Collider = this,
            Shape = shape,
            Wanted = shape.Center,
            Motion = MotionTo(shape.Center),
            InverseMass = isPushable ? 1 / body!.Mass : 0,
            Traits = (IsTrigger ? Traits.Trigger : isPushable ? Traits.Pushable : Traits.Fixed)
                | (hearsTriggers ? Traits.HearsTriggers : 0)
                | (hearsCollisions ? Traits.HearsCollisions : 0),
        };
    }

    /// <summary>Moves the body by as much as the step has pushed this collider.</summary>
    internal void EndStep(in Proxy proxy)
    {
        lastStepCenter = proxy.Shape.Center;
        if (proxy.Shape.Center != proxy.Wanted)
            body!.Node.Position += proxy.Shape.Center - proxy.Wanted;
    }

    Vector2 MotionTo(Vector2 center) =>
        lastStepCenter is { } last && Vector2.DistanceSquared(center, last) <= LongestGlide * LongestGlide
            ? center - last
            : Node.StepMotion();

    void Wire()
    {
        isWired = true;
        body = Node.GetAbove<Body>();
        hearsTriggers = Node.Get<ITriggerListener>() is not null;
        hearsCollisions = Node.Get<ICollisionListener>() is not null;
        Listeners.Clear();
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is ITriggerListener or ICollisionListener)
                Listeners.Add(Node.Components[i]);
        }
    }
}
