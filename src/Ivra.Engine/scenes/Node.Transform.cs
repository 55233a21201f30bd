namespace Ivra.Engine;

// In the world y points up and angles are degrees, counter-clockwise.
public sealed partial class Node
{
    Vector2 localPosition;
    Matrix3x2 world;
    bool worldIsStale = true;

    // How far the node moved in physics step `motionStep`, in its parent's space. Drawing lags by a part of it.
    Vector2 stepMotion;
    int motionStep = -1;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Time.InStep && IsActiveInScene)
            {
                stepMotion = (motionStep == Time.StepCount ? stepMotion : default) + value - localPosition;
                motionStep = Time.StepCount;
            }
            localPosition = value;
            InvalidateWorld();
        }
    }

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>A negative x mirrors the node.</summary>
    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The length of the node's own axes in the world; never negative.</summary>
    public Vector2 WorldScale => new(
        new Vector2(WorldMatrix.M11, WorldMatrix.M12).Length(),
        new Vector2(WorldMatrix.M21, WorldMatrix.M22).Length());

    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Maths.Direction(Rotation + 90);

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldIsStale)
            {
                var local = Maths.Transform(localPosition, LocalRotation, LocalScale);
                world = Parent is null ? local : local * Parent.WorldMatrix;
                worldIsStale = false;
            }
            return ref world;
        }
    }

    /// <summary>Where the node is seen: whatever moves in physics steps is drawn between its last two places.</summary>
    public Vector2 DrawPosition => Position - StepMotion() * (1 - Time.StepFraction);

    public Matrix3x2 DrawMatrix => WorldMatrix with { Translation = DrawPosition };

    /// <summary>Moves the node without drawing it on the way.</summary>
    public void Teleport(Vector2 position)
    {
        Position = position;
        motionStep = -1;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 point)
    {
        ref readonly var matrix = ref WorldMatrix;
        if (matrix is { M11: 1, M12: 0, M21: 0, M22: 1 })
            return point - matrix.Translation;
        return Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(point, inverse) : default;
    }

    internal Vector2 StepMotion()
    {
        var motion = Vector2.Zero;
        for (var node = this; node.Parent is { } parent; node = parent)
        {
            if (node.motionStep == Time.StepCount)
                motion += Vector2.TransformNormal(node.stepMotion, parent.WorldMatrix);
        }
        return motion;
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    void InvalidateWorld()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.InvalidateWorld();
    }
}
