namespace Ivra.Engine;

/// <summary>One layer of a player: the animation that runs on it, the one that is fading out and those that wait.</summary>
sealed class RigTrack(RigPlayer player)
{
    /// <summary>Seconds over which one animation gives way to the next.</summary>
    const float BlendTime = 0.1f;

    Queue<(RigAnimation Animation, bool Loops)>? waiting;
    RigAnimation? fading;
    float fadingTime, blendLeft;
    bool loops, finished;
    int nextEvent;

    // Counts the changes of animation, so that advancing notices when a listener has made one.
    int changes;

    public RigAnimation? Animation { get; private set; }
    public float Time { get; set; }

    public void Play(RigAnimation? animation, bool loop)
    {
        waiting?.Clear();
        Begin(animation, loop);
    }

    public void Queue(RigAnimation animation, bool loop)
    {
        if (Animation is null || finished)
            Begin(animation, loop);
        else
            (waiting ??= []).Enqueue((animation, loop));
    }

    public void Advance(float seconds)
    {
        if (finished || Animation is not { } animation)
            return;
        blendLeft -= seconds;
        Time += seconds;

        for (var seen = changes; seen == changes && !finished;)
        {
            if (nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= Time)
                player.RaiseEvent(animation.Events[nextEvent++].Name);
            else if (Time >= animation.Duration)
                Complete(animation);
            else
                return;
        }
    }

    public void Apply(Span<BonePose> pose)
    {
        if (fading is null || blendLeft <= 0)
        {
            Animation?.Apply(Time, pose);
            return;
        }
        Span<BonePose> before = stackalloc BonePose[pose.Length];
        pose.CopyTo(before);
        fading.Apply(fadingTime, before);
        Animation?.Apply(Time, pose);
        for (var i = 0; i < pose.Length; i++)
            pose[i].MoveTowards(before[i], blendLeft / BlendTime);
    }

    void Begin(RigAnimation? animation, bool loop)
    {
        // Only an interrupted animation fades out: a pooled monster must not rise from the last frame of its death.
        fading = animation is null || finished || Time == 0 ? null : Animation;
        (fadingTime, blendLeft) = (Time, BlendTime);
        (Animation, Time, loops, finished, nextEvent) = (animation, 0, loop, false, 0);
        changes++;
    }

    void Complete(RigAnimation animation)
    {
        var seen = changes;
        if (loops)
            (Time, nextEvent) = (Time - animation.Duration, 0);
        else
            (Time, finished, fading) = (animation.Duration, true, null);
        player.RaiseCompleted(animation.Name);
        if (seen == changes && waiting is { Count: > 0 } && waiting.Dequeue() is var next)
            Begin(next.Animation, next.Loops);
    }
}
