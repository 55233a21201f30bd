/*
 * Asks the sound manager for the named track at start; an empty name leaves the music alone.
 */
namespace Ivra.Foundation;

/// <summary>Starts a scene's music.</summary>
public sealed class PlaySoundBGM : Component
{
    public required string bgmName;

    protected override void OnStarted()
    {
        if (!string.IsNullOrEmpty(bgmName))
            SoundManager.instance.PlayBgm(bgmName);
    }
}
