namespace Ivra.Foundation;

public sealed partial class SoundManager
{
    /// <summary>The seconds within which most callers do not want a clip to start again.</summary>
    public const float RepeatDelay = 0.1f;

    const int VoicesPerClip = 5;
    const float EffectGain = 0.6f;

    readonly Queue<SoundObject> m_soundObjectPool = new();
    readonly Dictionary<AudioClip, ActiveSoundInfo> m_activeSoundInfo = [];
    int m_currentPoolSize;

    public int maxPoolSize = 20;

    bool EffectsAreSilent => mSFX_Volume <= 0 || m_isMuteSFX;

    /// <summary>Null when effects are silent, the clip is missing or was started too recently, or no voice is free.</summary>
    public SoundObject? PlaySound(string name, bool isLoop = false, float sameSoundDelay = RepeatDelay) =>
        PlaySound_Forced(name, mSFX_Volume * EffectGain, isLoop, sameSoundDelay);

    public SoundObject? PlaySound_Forced(string name, float volume, bool isLoop = false, float sameSoundDelay = RepeatDelay)
    {
        if (EffectsAreSilent || _GetAudioClip(SoundType.effect, name) is not { } clip)
            return null;
        if (!m_activeSoundInfo.TryGetValue(clip, out var info))
            m_activeSoundInfo[clip] = info = new(m_soundObjectPool);
        if (Time.Real < info.lastPlayTime + sameSoundDelay || ChooseVoice(info) is not { } voice)
            return null;

        info.lastPlayTime = Time.Real;
        voice.PlaySound(clip, info.ReleaseStopped, volume, isLoop);
        return voice;
    }

    /// <summary>Stops the voice that the effect used last.</summary>
    public void StopSound(string name)
    {
        if (_GetAudioClip(SoundType.effect, name) is { } clip
            && m_activeSoundInfo.GetValueOrDefault(clip) is { activeSoundObjList: [_, ..] } info)
            info.activeSoundObjList[info.index].StopSound(skipCallback: false);
    }

    public void StopAllLoopSound() => StopVoices(voice => voice.audioSource.Loop);

    public void StopSFX() => StopVoices(_ => true);

    void StopVoices(Func<SoundObject, bool> which)
    {
        foreach (var voice in m_activeSoundInfo.Values.SelectMany(info => info.activeSoundObjList).Where(which).ToList())
            voice.StopSound(skipCallback: false);
    }

    SoundObject? ChooseVoice(ActiveSoundInfo info)
    {
        var voices = info.activeSoundObjList;
        if (voices.Count == VoicesPerClip)
            return voices[info.index = (info.index + 1) % VoicesPerClip];

        if (!m_soundObjectPool.TryDequeue(out var voice))
        {
            if (m_currentPoolSize >= maxPoolSize)
                return null;
            voice = SoundManagerTemplate.Voice.Spawn(soundSourcePool).Require<SoundObject>();
            m_currentPoolSize++;
        }
        info.index = voices.Count;
        voices.Add(voice);
        return voice;
    }

    /// <summary>The voices that one effect clip holds.</summary>
    sealed class ActiveSoundInfo(Queue<SoundObject> free)
    {
        public readonly List<SoundObject> activeSoundObjList = [];

        /// <summary>Where the voice used last stands in the list.</summary>
        public int index;

        public double lastPlayTime = double.NegativeInfinity;

        /// <summary>The end action of all of the clip's voices; one delegate, so that a play allocates nothing.</summary>
        public Action ReleaseStopped => field ??= () =>
        {
            for (var i = activeSoundObjList.Count - 1; i >= 0; i--)
            {
                if (activeSoundObjList[i].HasEndAction)
                    continue;
                free.Enqueue(activeSoundObjList[i]);
                activeSoundObjList.RemoveAt(i);
                if (i <= index)
                    index = Math.Max(index - 1, 0);
            }
        };
    }
}
