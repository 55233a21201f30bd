namespace Ivra.Engine;

public enum TweenLoop { Once, Restart, PingPong }

/// <summary>
/// Moves some values between two states over time, either way. It waits until it is played, and runs on real time unless it is
/// made <see cref="OnGameTime"/>.
/// </summary>
public sealed class Tween(float seconds, Curve curve) : Component
{
    Action<float>? tracks;
    TweenLoop loop;
    bool isScaled, playsWhenEnabled;
    float delay, elapsed;

    // 1 forward, -1 backward, 0 at rest.
    int direction;

    /// <summary>It reached the end going forward. Assign it to replace every listener.</summary>
    public Action? Completed { get; set; }

    /// <summary>It got back to the start going backward.</summary>
    public Action? Rewound { get; set; }

    public bool IsPlaying => direction != 0;

    float Length => delay + seconds;

    /// <summary>
    /// Adds a track that is given the eased progress: 0 at the start, 1 at the end, and beyond for curves that overshoot.
    /// </summary>
    public Tween Drive(Action<float> track)
    {
        tracks += track;
        return this;
    }

    public Tween Scale(float from, float to, IHasNode? target = null) => Scale(new Vector2(from), new Vector2(to), target);

    public Tween Scale(Vector2 from, Vector2 to, IHasNode? target = null) =>
        Drive(t => (target ?? this).Node.LocalScale = Vector2.Lerp(from, to, t));

    /// <summary>The local position, which in a canvas counts from where the layout put the node.</summary>
    public Tween Move(Vector2 from, Vector2 to, IHasNode? target = null) =>
        Drive(t => (target ?? this).Node.LocalPosition = Vector2.Lerp(from, to, t));

    public Tween Turn(float fromDegrees, float toDegrees, IHasNode? target = null) =>
        Drive(t => (target ?? this).Node.LocalRotation = float.Lerp(fromDegrees, toDegrees, t));

    /// <summary>The opacity of a piece of UI with all that is in it.</summary>
    public Tween Fade(float from, float to, IHasNode? target = null) =>
        Drive(t => (target ?? this).Opacity(Maths.Lerp(from, to, t)));

    /// <summary>Holds the start state for some seconds first.</summary>
    public Tween After(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    public Tween OnGameTime()
    {
        isScaled = true;
        return this;
    }

    /// <summary>Plays from the start each time that its node becomes active.</summary>
    public Tween AutoPlay(TweenLoop looping = TweenLoop.Once)
    {
        (playsWhenEnabled, loop) = (true, looping);
        if (IsRunning)
            Restart();
        return this;
    }

    /// <summary>From wherever it stands.</summary>
    public void PlayForward() => direction = 1;

    public void PlayBackward() => direction = -1;

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    /// <summary>Stops in the start state, without a notice.</summary>
    public void Rewind() => Rest(0);

    /// <summary>Stops in the end state, without a notice.</summary>
    public void Finish() => Rest(Length);

    public void Stop() => direction = 0;

    protected internal override void OnEnabled()
    {
        if (playsWhenEnabled)
            Restart();
    }

    protected internal override void OnAnimate()
    {
        if (direction == 0)
            return;
        elapsed += direction * (isScaled ? Time.Delta : Time.UnscaledDelta);
        var isForward = direction > 0;
        if (isForward ? elapsed < Length : elapsed > 0)
        {
            Apply();
            return;
        }

        var over = isForward ? elapsed - Length : -elapsed;
        Rest(isForward ? Length : 0);
        if (loop == TweenLoop.PingPong)
            direction = isForward ? -1 : 1;
        else if (loop == TweenLoop.Restart && isForward)
            (elapsed, direction) = (over, 1);
        (isForward ? Completed : Rewound)?.Invoke();
    }

    void Rest(float at)
    {
        (elapsed, direction) = (at, 0);
        Apply();
    }

    void Apply() => tracks?.Invoke(elapsed >= Length ? 1 : elapsed <= delay ? 0 : curve.Evaluate((elapsed - delay) / seconds));
}

public static class Tweening
{
    /// <summary>A new tween on this node; its tracks move this node unless they name another.</summary>
    public static Tween Tween(this IHasNode host, float seconds, Curve curve = Curve.QuadOut) =>
        host.Attach(new Tween(seconds, curve));
}
