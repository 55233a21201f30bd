namespace Ivra.Engine;

/// <summary>
/// One figure's state: its rig, skin and running animations. Advancing only moves clocks and raises notices; the pose
/// is worked out when the figure is drawn. A listener may start another animation.
/// </summary>
public sealed partial class RigPlayer
{
    RigTrack[] tracks;
    RigPiece[] pieces = [];

    /// <param name="animation">Looped from the start.</param>
    public RigPlayer(string? rig = null, string? animation = null)
    {
        tracks = [new(this)];
        if (rig is not null)
            Rig = Rigs.Get(rig);
        if (animation is not null)
            Play(animation, loop: true);
    }

    /// <summary>An animation reached its end, as a looping one does once in each round. The argument is its name.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation passed one of its events. The argument is the event's name.</summary>
    public event Action<string>? EventRaised;

    internal event Action? RigChanged;

    /// <summary>Setting it, even to the same rig, stops every track and takes off the skin.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            Skin = "";
            Stop();
            RigChanged?.Invoke();
        }
    }

    /// <summary>Empty for the default skin. An unknown name is logged and shows that one too.</summary>
    public string Skin
    {
        get;
        set
        {
            field = value;
            pieces = Rig?.PiecesOf(value) ?? [];
        }
    } = "";

    /// <summary>At 0 the figure stands still in its pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game's time stands still.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The name of the animation on track 0, finished or not; empty when there is none.</summary>
    public string Animation => tracks[0].Animation?.Name ?? "";

    /// <summary>Seconds into the animation on track 0. Figures of a crowd set it apart so as not to march in step.</summary>
    public float AnimationTime
    {
        get => tracks[0].Time;
        set => tracks[0].Time = value;
    }

    /// <summary>Starts an animation from its beginning. One that does not loop holds its last frame; higher tracks win.</summary>
    public void Play(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is { } found)
            Track(track).Play(found, loop);
    }

    /// <summary>Loops an animation on track 0, unless it is the one that is there already.</summary>
    public void Keep(string animation)
    {
        if (Animation != animation)
            Play(animation, loop: true);
    }

    /// <summary>Starts an animation when the track's present one next completes.</summary>
    public void Queue(string animation, bool loop = false, int track = 0)
    {
        if (Find(animation) is { } found)
            Track(track).Queue(found, loop);
    }

    /// <summary>Empties every track, which leaves the figure at rest.</summary>
    public void Stop()
    {
        foreach (var track in tracks)
            track.Play(null, loop: false);
    }

    public void Advance(float seconds)
    {
        foreach (var track in tracks)
            track.Advance(seconds * Speed);
    }

    internal void AdvanceFrame() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    internal void RaiseCompleted(string animation) => Completed?.Invoke(animation);

    internal void RaiseEvent(string name) => EventRaised?.Invoke(name);

    RigAnimation? Find(string animation)
    {
        var found = Rig?.Animations.GetValueOrDefault(animation);
        if (found is null && Rig is not null)
            Log.Error($"The rig {Rig.Name} has no animation '{animation}'.");
        return found;
    }

    RigTrack Track(int index)
    {
        while (tracks.Length <= index)
            tracks = [.. tracks, new(this)];
        return tracks[index];
    }
}
