namespace Ivra.Engine;

/// <summary>A window on longer content, moved by dragging or by the wheel. A fling glides on, and the ends are elastic.</summary>
public class ScrollView : Control
{
    const float WheelStep = 120;
    const float RestingSpeed = 40;

    /// <summary>The part of a drag beyond an end that the content follows.</summary>
    const float Stretch = 0.3f;

    // Exponential rates, per second.
    const float Friction = 4, Spring = 16;

    float grabbedAt, grabbedOffset, lastOffset, velocity;
    float? target;

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>The one child that moves.</summary>
    public required Node Content { get; init; }

    /// <summary>When above zero, the view comes to rest on multiples of this length.</summary>
    public float SnapLength { get; set; }

    public bool IsDragged { get; private set; }

    /// <summary>How far the start of the content lies before the start of the view, in reference pixels.</summary>
    public float Offset
    {
        get => -Content.LocalPosition[(int)Axis];
        private set => Content.LocalPosition = Axis == Axis.Vertical ? new(0, -value) : new(-value, 0);
    }

    public float ViewLength => (Node.Box.Size - Node.Box.Rules.Padding.Total)[(int)Axis];
    public float MaxOffset => MathF.Max(Content.Box.Size[(int)Axis] - ViewLength, 0);

    /// <summary>0 at the start of the content and 1 at its end.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(0, MaxOffset, Offset);
        set
        {
            Ui.Layout();
            JumpTo(value * MaxOffset);
        }
    }

    public void JumpTo(float offset)
    {
        Ui.Layout();
        Halt();
        Offset = Within(offset);
    }

    public void GlideTo(float offset) => (target, velocity) = (offset, 0);

    /// <summary>Brings a node of the content as near to the middle of the view as it can get.</summary>
    public void CenterOn(Node item)
    {
        Ui.Layout();
        JumpTo(Offset + Node.Box.FromScreen(item.Box.ScreenRect.Center)[(int)Axis]);
    }

    internal void Halt() => (target, velocity) = (null, 0);

    internal void Turn(float notches)
    {
        if (IsUsable)
            GlideTo(Within((target ?? Offset) - (SnapLength > 0 ? MathF.Sign(notches) * SnapLength : notches * WheelStep)));
    }

    protected internal override void OnCreated()
    {
        Node.Box.Rules = Node.Box.Rules with { Flow = Flow.Stack, Overflow = Axis };
        Node.Clipping().With(Content);
    }

    protected internal override void OnPress(Vector2 point)
    {
        Halt();
        (IsDragged, grabbedAt, grabbedOffset, lastOffset) = (true, point[(int)Axis], Offset, Offset);
    }

    protected internal override void OnDrag(Vector2 point)
    {
        var wanted = grabbedOffset + grabbedAt - point[(int)Axis];
        Offset = float.Lerp(Within(wanted), wanted, Stretch);
    }

    protected internal override void OnRelease(bool isClick) => IsDragged = false;

    protected internal override void OnAnimate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds == 0)
            return;
        if (IsDragged)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f);
            lastOffset = Offset;
            return;
        }

        if (target is null && SnapLength > 0)
            GlideTo(MathF.Round((Offset + velocity / Friction) / SnapLength) * SnapLength);
        if (target is null && MathF.Abs(velocity) > RestingSpeed && Offset == Within(Offset))
        {
            Offset += velocity * seconds;
            velocity *= MathF.Exp(-Friction * seconds);
            return;
        }

        velocity = 0;
        var rest = Within(target ?? Offset);
        if (Offset != rest)
            Offset = MathF.Abs(rest - Offset) < 0.5f ? rest : float.Lerp(rest, Offset, MathF.Exp(-Spring * seconds));
    }

    float Within(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
