/*
 * Keeps the sound settings, finds and caches clips, and drives the music source. The first use of
 * instance spawns the manager, whose OnCreated keeps it across scenes, loads the settings and
 * fills the voice pool. Each setting's setter goes through Change to ApplyVolum, which stops,
 * adjusts or starts sound at once; storing the settings takes a separate call to SaveData. The
 * effect methods share the clip cache, the settings and the pool.
 */
namespace Ivra.Foundation;

/// <summary>The process's one player of sound: a looped music track, and a pool of voices shared by all effects.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>
    /// A member's name is the folder of its clips: the effect btn_main is looked up as
    /// effect/btn_main.
    /// </summary>
    public enum SoundType { bgm, effect, outofindex }

    public enum effectSoundName { none = -1, btn_main, item_use, equip, levelup, outofindex }

    public enum bgmSoundName
    {
        none = -1, bgm_ingame, bgm_ingame_boss, main_bgm, bgm_fever, result_lose, result_win, minigame_bgm, outofindex,
    }

    public const string BTN_CLICK = nameof(effectSoundName.btn_main);

    const string MusicVolumeKey = "BGM_Volume";
    const string EffectVolumeKey = "SFX_Volume";
    const string MusicMuteKey = "isMuteBGM";
    const string EffectMuteKey = "isMuteSFX";

    static SoundManager? s_instance;

    readonly Dictionary<(SoundType Folder, string Name), AudioClip> m_sounds = [];
    bool m_isInited, m_isMuteBGM, m_isMuteSFX;
    float mMusic_Volume, mSFX_Volume;
    string m_prevBgm = "";

    public required Node soundSourcePool;
    public required AudioSource bgmSource;

    public static SoundManager instance => s_instance ??= SoundManagerTemplate.Manager.Spawn().Require<SoundManager>();
    public static bool HasInstance => s_instance is not null;

    public bool isMuteBGM { get => m_isMuteBGM; set => Change(ref m_isMuteBGM, value); }
    public bool isMuteSFX { get => m_isMuteSFX; set => Change(ref m_isMuteSFX, value); }
    public float Music_Volume { get => mMusic_Volume; set => Change(ref mMusic_Volume, value); }
    public float SFX_Volume { get => mSFX_Volume; set => Change(ref mSFX_Volume, value); }

    public void init() => _init();

    public void ApplyVolum()
    {
        if (mMusic_Volume <= 0 || m_isMuteBGM)
            bgmSource.Stop();
        else if (bgmSource.IsPlaying)
            bgmSource.Volume = mMusic_Volume;
        else
            PlayBgm(1);

        if (EffectsAreSilent)
            StopSFX();
    }

    public void LoadData()
    {
        // The volumes go straight to their fields and come first, because each mute setter below
        // runs ApplyVolum, which stops the music at volume 0.
        mMusic_Volume = Preferences.GetFloat(MusicVolumeKey, 1);
        mSFX_Volume = Preferences.GetFloat(EffectVolumeKey, 1);
        isMuteBGM = Preferences.GetInt(MusicMuteKey) == 1;
        isMuteSFX = Preferences.GetInt(EffectMuteKey) == 1;
    }

    public void SaveData()
    {
        Preferences.SetFloat(MusicVolumeKey, mMusic_Volume);
        Preferences.SetFloat(EffectVolumeKey, mSFX_Volume);
        Preferences.SetInt(MusicMuteKey, m_isMuteBGM ? 1 : 0);
        Preferences.SetInt(EffectMuteKey, m_isMuteSFX ? 1 : 0);
    }

    public void LoadSound() => SoundClear();

    public void SoundClear() => m_sounds.Clear();

    /// <summary>A track already playing is not restarted. <paramref name="force"/> starts a new one even at volume 0.</summary>
    public void PlayBgm(string name, float volume = 1, bool force = false)
    {
        // Returns before the name is remembered, so a request refused here does not count as the
        // current track later.
        if (m_isMuteBGM)
            return;
        if (name == m_prevBgm)
        {
            // The same name after StopBgm starts the music again from the clip already set.
            if (!bgmSource.IsPlaying && mMusic_Volume > 0)
                PlayBgm(volume);
            return;
        }

        m_prevBgm = name;
        if (_GetAudioClip(SoundType.bgm, name) is not { } clip)
            return;
        bgmSource.Clip = clip;
        // At volume 0 the clip is only set; ApplyVolum starts it once the volume is raised.
        if (mMusic_Volume > 0 || force)
            PlayBgm(volume);
    }

    /// <summary>Plays the current track again.</summary>
    public void PlayBgm(float volume)
    {
        if (m_isMuteBGM)
            return;
        (bgmSource.Volume, bgmSource.Loop, bgmSource.Pitch) = (mMusic_Volume * volume, true, 1);
        // The volume given scales the setting: a setting of 0.5 and a volume of 0.8 play at 0.4.
        bgmSource.Play();
    }

    public void StopBgm() => bgmSource.Stop();

    public string GetPreBgmName() => m_prevBgm;

    public void setParent(Node parent)
    {
        Node.SetParent(parent);
        Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>Under the node of a camera, or of any other component.</summary>
    public void setParent(Component camera) => setParent(camera.Node);

    protected override void OnCreated()
    {
        Scenes.Keep(Node);
        _init();
    }

    /// <summary>
    /// The next use of instance then spawns a new manager.
    /// </summary>
    protected override void OnDestroyed() => s_instance = null;

    void _init()
    {
        // Both init and OnCreated come here; a second pass would queue voices that may be in use.
        if (m_isInited)
            return;
        LoadData();
        SoundClear();
        foreach (var voice in Node.GetAllBelow<SoundObject>())
            m_soundObjectPool.Enqueue(voice);
        // Counts voices free and in use alike, which is what maxPoolSize limits.
        m_currentPoolSize = m_soundObjectPool.Count;
        m_isInited = true;
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        ApplyVolum();
    }

    AudioClip? _GetAudioClip(SoundType type, string name)
    {
        // A missing clip is not cached, so each request for it searches the library again.
        if (!m_sounds.TryGetValue((type, name), out var clip) && (clip = AudioLibrary.Find($"{type}/{name}")) is not null)
            m_sounds[(type, name)] = clip;
        return clip;
    }
}
