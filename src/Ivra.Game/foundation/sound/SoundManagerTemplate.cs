/*
 * Builds the two node trees that the sound code spawns: the manager with its music source and an
 * empty node for voices, and a single voice.
 */
namespace Ivra.Foundation;

static class SoundManagerTemplate
{
    public static Template Manager { get; } = new(nameof(SoundManager), BuildManager);
    public static Template Voice { get; } = new(nameof(SoundObject), BuildVoice);

    [Resource(nameof(SoundManager))]
    static Node BuildManager()
    {
        var (music, voices) = (new AudioSource(), new Node("Voices"));
        // Effects spawn voices under the second node when the pool has none free.
        return new Node().Add(music, new SoundManager { bgmSource = music, soundSourcePool = voices }).Add(voices);
    }

    [Resource(nameof(SoundObject))]
    static Node BuildVoice()
    {
        var source = new AudioSource();
        return new Node().Add(source, new SoundObject { audioSource = source });
    }
}
