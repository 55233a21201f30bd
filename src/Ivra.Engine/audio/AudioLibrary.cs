namespace Ivra.Engine;

/// <summary>The game's clips by resource path, such as "effect/btn_main" or "bgm/bgm_lobby".</summary>
public static class AudioLibrary
{
    /// <summary>Null when there is no such clip.</summary>
    public static AudioClip? Find(string path) => Resources.Load<AudioClip>(path);
}
