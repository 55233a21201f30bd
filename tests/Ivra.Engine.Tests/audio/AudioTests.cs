/*
 * Checks the path from recipe text to sound: a recipe is parsed into a score, rendered to 16-bit
 * samples, then mixed into an output buffer or cached on disk. The parsing and rendering tests
 * prepend one shared instrument to their text. The mixer and cache tests need a started
 * HeadlessHost, because they go through engine state such as Mixer.Current and Content.Folder.
 */
namespace Ivra.Engine.Tests;

public class AudioTests
{
    const string Organ = "instrument organ\n  sine sustain=1 release=0.5\n";

    static Score Read(string text)
    {
        var reader = new RecipeReader();
        reader.Read("test.score", Organ + text);
        return reader.Scores[0];
    }

    /// <summary>
    /// Channels are interleaved, so the indices divisible by the channel count belong to the first
    /// channel.
    /// </summary>
    static short[] Left(short[] samples) => [.. samples.Where((_, i) => i % AudioClip.Channels == 0)];

    static int LargestStep(short[] wave) => wave.Zip(wave.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    [Fact]
    public void Music_follows_its_chords_is_in_tune_and_loops_without_a_seam()
    {
        var score = Read("bgm tune step=0.5 bar=2\n  chords : D Bm\n  organ : A4 - \n  : . F#5\n  organ octave=2 : 1+3 .");
        // A step lasts 0.5 s and a chord covers a bar of two steps. "A4 -" is held for two steps,
        // hence 1 s; F#5 is the fourth step, hence 1.5 s. "1+3" picks D and F# (38, 42) in the
        // first bar, then B and D (47, 50) under Bm.
        Assert.Equal(
            [(0, 1, 69), (1.5f, 0.5f, 78), (0, 0.5f, 38), (0, 0.5f, 42), (1, 0.5f, 47), (1, 0.5f, 50)],
            score.Notes.Select(note => (note.Start, note.Held, note.Pitch)));
        Assert.Equal(2, score.Seconds);

        var wave = Left(Synthesiser.Render(Read("bgm drone step=0.5013 room=0.2\n  organ : A4 - - -")));
        // A4 is 440 Hz, so one second holds about 440 upward zero crossings.
        Assert.InRange(Enumerable.Range(24000, AudioClip.SampleRate).Count(i => wave[i] < 0 && wave[i + 1] >= 0), 439, 441);
        Assert.NotEqual(0, wave[^1]);
        // The jump from the last sample back to the first may be no larger than the steps inside
        // the wave, or the loop would be heard to click.
        Assert.InRange(Math.Abs(wave[^1] - wave[0]), 0, LargestStep(wave));
    }

    [Theory]
    [InlineData("effect a\n  oboe : A4", "(4): There is no instrument 'oboe'")]
    [InlineData("effect a\n  organ : H4", "(4): 'H4' is not a note")]
    [InlineData("effect a bar=2\n  organ : A4 . | A4", "(4): The bar 'A4' has 1 steps")]
    [InlineData("effect a stp=1\n  organ : A4", "(3): 'stp' is not a setting")]
    [InlineData("effect a peak=2\n  organ : A4", "(3): 'peak' must lie between")]
    [InlineData("effect a\n  organ : . .", "(3): It has no notes")]
    [InlineData("effect a\n  chords : D", "(3): It has no notes")]
    [InlineData("effect a\n  organ : A4\neffect a\n  organ : A4", "(5): There is already a clip")]
    public void A_fault_names_its_file_and_line(string text, string fault) =>
        Assert.StartsWith("test.score" + fault, Assert.Throws<ContentException>(() => Read(text)).Message);

    [Fact]
    public void The_mixer_plays_a_source_and_stops_it_without_a_click() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var mixer = Mixer.Current = new();
        var clip = new AudioClip("level", 0.01f, () => [.. Enumerable.Repeat((short)10000, 640)]);
        _ = clip.Samples;
        var source = new AudioSource { Clip = clip, Loop = true, Volume = 0.5f };
        new Node().Add(source).SetParent(null);
        var output = new short[2048];

        source.Play();
        mixer.Fill(output);
        // 10000 at volume 0.5 gives 5000; the first 512 values are left unchecked.
        Assert.All(output[512..], sample => Assert.InRange(sample, 4999, 5000));
        source.Node.Active = false;
        mixer.Fill(output);
        Assert.InRange(output[0], 4900, 5000);
        // Falling from at least 4900 to 0 in steps of at most 50 takes at least 98 values, so a
        // sudden cut fails here.
        Assert.InRange(LargestStep(output), 0, 50);
        Assert.Equal(0, output[^1]);
    });

    [Fact]
    public void Cached_samples_serve_until_their_recipe_changes()
    {
        using var temporary = new TempFolder();
        var folder = temporary.Path;
        short[] SamplesOf(string note)
        {
            File.WriteAllText(Path.Combine(folder, "audio", "a.score"), $"{Organ}effect a\n  organ : {note}");
            return Fresh.Get(() =>
            {
                Content.Folder = folder;
                using var host = new HeadlessHost { DataFolder = folder }.Start();
                return AudioLibrary.Find("effect/a")!.Samples;
            });
        }
        string CacheFile() => Directory.GetFiles(Path.Combine(folder, "cache", "audio")).Single();

        Directory.CreateDirectory(Path.Combine(folder, "audio"));
        var first = SamplesOf("A4");
        // A cache entry of the wrong length is rendered anew, while the silent one of the right
        // length below is served as it is, which proves that the cache is read.
        File.WriteAllBytes(CacheFile(), [1, 2]);
        Assert.Equal(first, SamplesOf("A4"));
        File.WriteAllBytes(CacheFile(), new byte[first.Length * sizeof(short)]);
        Assert.Equal(0, SamplesOf("A4").Max());
        Assert.NotEqual(0, SamplesOf("B4").Max());
        Assert.Single(Directory.GetFiles(Path.Combine(folder, "cache", "audio")));
    }
}
