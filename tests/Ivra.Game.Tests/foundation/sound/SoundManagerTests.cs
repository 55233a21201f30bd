/*
 * Checks how SoundManager hands out effect voices and switches music, using registered one-second
 * clips. Playing an effect returns its voice, or null when it is refused, so counting distinct
 * voices reveals the limits.
 */
namespace Ivra.Game.Tests;

public class SoundManagerTests
{
    static void RegisterClips(string folder, params IEnumerable<string> names)
    {
        foreach (var path in names.Select(name => $"{folder}/{name}"))
            Resources.Register(
                path, () => new AudioClip(path, 1, () => throw new InvalidOperationException("Nothing is synthesised.")));
    }

    [Fact]
    public void Effects_share_a_bounded_pool_of_voices() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var names = Enumerable.Range(0, 21).Select(i => $"clip{i}").ToList();
        RegisterClips("effect", names);
        var sounds = SoundManager.instance;
        int PlayAll() => names.Select(name => sounds.PlaySound(name, false, 0)).OfType<SoundObject>().Distinct().Count();

        var six = Enumerable.Range(0, 6).Select(_ => sounds.PlaySound("clip0", false, 0)).ToList();
        // One clip gets at most five voices; the sixth call takes over the first.
        Assert.Equal(5, six.Distinct().Count());
        Assert.Same(six[0], six[5]);
        Assert.Null(sounds.PlaySound("clip0", false, 0.1f));
        Assert.Null(sounds.PlaySound("missing"));

        sounds.isMuteSFX = true;
        Assert.DoesNotContain(six, voice => voice!.isPlaying);
        Assert.Null(sounds.PlaySound("clip1"));
        sounds.isMuteSFX = false;
        host.RunSeconds(2);
        // There are 21 clips but 20 voices, so one call goes without.
        Assert.Equal(20, PlayAll());

        Time.Scale = 0;
        // Voices are freed on scaled time: two seconds at scale 0 release none and every call is
        // refused, while 1.1 seconds at scale 1 outlast the clip.
        host.RunSeconds(2);
        Assert.Equal(0, PlayAll());
        Time.Scale = 1;
        host.RunSeconds(1.1f);

        // The voice used last is still found after an earlier one has left the clip's list.
        sounds.PlaySound("clip0");
        host.RunSeconds(0.5f);
        var looped = sounds.PlaySound("clip0", isLoop: true)!;
        host.RunSeconds(3);
        Assert.True(looped.isPlaying);
        sounds.StopSound("clip0");
        Assert.False(looped.isPlaying);
        Assert.Equal(20, PlayAll());
    });

    [Fact]
    public void Music_is_resumed_but_never_restarted_and_fades() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        RegisterClips("bgm", "first", "second");
        var sounds = SoundManager.instance;
        var music = sounds.bgmSource;

        sounds.PlayBgm("first");
        host.RunSeconds(1.5f);
        sounds.PlayBgm("first");
        // 1.5 seconds into a looping one-second clip is position 0.5; a restart by the second call
        // would give 0.
        Assert.Equal(0.5f, music.Position, 0.01f);
        sounds.StopBgm();
        sounds.PlayBgm("first");
        Assert.True(music.IsPlaying);

        sounds.isMuteBGM = true;
        // While muted, a request for other music is dropped, so unmuting resumes "first". At
        // volume 0, by contrast, the clip does change but stays silent.
        sounds.PlayBgm("second");
        Assert.Equal((false, "first"), (music.IsPlaying, sounds.GetPreBgmName()));
        sounds.isMuteBGM = false;
        Assert.Equal((true, "bgm/first"), (music.IsPlaying, music.Clip!.Path));

        sounds.Music_Volume = 0;
        sounds.PlayBgm("second");
        Assert.Equal((false, "bgm/second"), (music.IsPlaying, music.Clip.Path));
        sounds.PlayBgm("first", 1, force: true);
        Assert.True(music.IsPlaying);

        var volumes = new List<float>();
        // Each call adds 0.5 / 2 = 0.25 and clears the flag on reaching 1. The volume is recorded
        // after each call, so the final 1 is included.
        for (var fade = true; fade; volumes.Add(music.Volume))
            SoundController.Instance.BGMFade(0, 1, 2, 0.5f, ref fade);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1], volumes);
    });
}
