/*
 * Plays one clip on its source and runs an end action once the clip has ended or been stopped.
 * PlaySound works out when to look, OnFrame looks at that time, and StopSound gives the voice back
 * through the action.
 */
namespace Ivra.Foundation;

/// <summary>One voice of the sound manager.</summary>
public sealed class SoundObject : Component
{
    Action? m_endAction;

    // The scaled time at which to see whether the clip has ended. A paused stage therefore keeps its voices.
    double autoStopTime = double.PositiveInfinity;

    public required AudioSource audioSource;

    public bool isPlaying => audioSource.IsAlive() && audioSource.IsPlaying;
    internal bool HasEndAction => m_endAction is not null;

    public bool PlaySound(AudioClip? audioClip, Action? endAction, float volum, bool isLoop)
    {
        if (!audioSource.IsAlive())
            return false;
        m_endAction = endAction;
        (audioSource.Clip, audioSource.Volume, audioSource.Loop) = (audioClip, volum, isLoop);
        audioSource.Play();
        autoStopTime = isLoop ? double.PositiveInfinity : EndOfClip();
        return true;
    }

    public bool PlaySound(string soundPath, Action? endAction, float volum, bool isLoop) =>
        PlaySound(AudioLibrary.Find(soundPath), endAction, volum, isLoop);

    public void StopSound(bool skipCallback)
    {
        audioSource.Stop();
        if (skipCallback)
            return;
        autoStopTime = double.PositiveInfinity;
        var endAction = m_endAction;
        // Cleared before the call, because the manager's action frees only voices whose
        // HasEndAction is false.
        m_endAction = null;
        endAction?.Invoke();
    }

    protected override void OnFrame()
    {
        if (Time.Now < autoStopTime)
            return;
        // A clip still sounding at the due time gets a new time from what is left of it.
        if (isPlaying)
            autoStopTime = EndOfClip();
        else
            StopSound(skipCallback: false);
    }

    /// <summary>
    /// At time 10, a clip of 3 seconds at position 1 ends at 12; no clip counts as length 0.
    /// </summary>
    double EndOfClip() => Time.Now + (audioSource.Clip?.Length ?? 0) - audioSource.Position;
}
