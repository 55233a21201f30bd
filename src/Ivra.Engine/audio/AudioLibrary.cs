using System.Runtime.InteropServices;

namespace Ivra.Engine;

/// <summary>
/// The game's clips by resource path, such as "effect/btn_main" or "bgm/bgm_lobby", from the recipes in content/audio.
/// </summary>
public static class AudioLibrary
{
    /// <summary>Every recipe's clip under each of its paths. A file with a fault is logged and left out.</summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips => field ??= Load();

    /// <summary>Null when there is no such clip. One that is registered as a resource comes first.</summary>
    public static AudioClip? Find(string path) => Resources.Load<AudioClip>(path) ?? Clips.GetValueOrDefault(path);

    /// <summary>Makes all samples in the background, the shortest first, so a clip is ready when it is first played.</summary>
    public static void Prepare()
    {
        var clips = Clips.Values.Distinct().OrderBy(clip => clip.Length).ToList();
        Task.Run(() => clips.ForEach(clip => _ = clip.Samples)).Forget();
    }

    static Dictionary<string, AudioClip> Load()
    {
        var reader = new RecipeReader();
        foreach (var file in Content.Files("audio", "*.instruments").Concat(Content.Files("audio", "*.score")))
        {
            try { reader.Read(Path.GetRelativePath(Content.Folder, file), File.ReadAllText(file)); }
            catch (ContentException fault) { Log.Error(fault.Message); }
        }

        var cache = Path.Combine(App.CacheFolder, "audio");
        var clips = new Dictionary<string, AudioClip>();
        foreach (var score in reader.Scores)
        {
            var clip = new AudioClip(score.Paths[0], score.Seconds, () => CachedSamples(score, cache));
            foreach (var path in score.Paths)
                clips[path] = clip;
        }
        return clips;
    }

    // The cache only saves time, so a file that cannot be read or written is no fault.
    static short[] CachedSamples(Score score, string folder)
    {
        var stem = score.Paths[0].Replace('/', '-');
        var file = new FileInfo(Path.Combine(folder, $"{stem}.{score.Hash()}.pcm"));
        short[]? samples = null;
        try
        {
            if (file.Exists && file.Length == score.Frames * AudioClip.Channels * sizeof(short))
                return Read(file);
            samples = Synthesiser.Render(score);
            foreach (var outdated in Directory.CreateDirectory(folder).GetFiles($"{stem}.*.pcm"))
                outdated.Delete();
            File.WriteAllBytes(file.FullName, MemoryMarshal.AsBytes(samples.AsSpan()));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
        return samples ?? Synthesiser.Render(score);
    }

    static short[] Read(FileInfo file)
    {
        var samples = new short[file.Length / sizeof(short)];
        using var stream = file.OpenRead();
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
