/*
 * Looks up the music of the stages and the clips in PlayedByName, then tries the cues, then
 * measures the samples of the library. The cues are tested by playing them: SilentCues invokes
 * methods of the live SoundController and looks for a playing voice, so it needs a running
 * SoundManager and advances its frames. Apart from stage music, faults belong to no cell and are
 * reported under "audio" with row 0.
 */
namespace Ivra.Tools;

/// <summary>
/// Every stage and every cue has its clip, no clip is silent or reaches full scale, and music does not repeat too soon.
/// </summary>
sealed class ClipRule() : Rule("clips")
{
    /// <summary>
    /// Integer division makes this 655, about 2 % of full scale: a peak of 654 is silent, 655 is
    /// not.
    /// </summary>
    const int Audible = short.MaxValue / 50;
    const float ShortestMusic = 30;

    /// <summary>What the game's code plays other than through a cue without arguments.</summary>
    static readonly string[] PlayedByName =
    [
        "bgm/bgm_1", "bgm/bgm_title", "bgm/bgm_story", "bgm/bgm_lobby",
        "effect/result_basic", "effect/result_new_record", "effect/popup_cha", "effect/buy_product", "effect/warning_zombie",
        "effect/hit_2", "effect/sfx_hit_27", "effect/get_exp", "effect/skill_iceshield", "effect/skill_plazma_shield",
        "effect/ivra_sad", "effect/ivra_bye", "effect/bird_appear", "effect/bird_what", "effect/ship_horn", "effect/scene_end",
    ];

    public override void Check(Inspection content)
    {
        void Report(string message) => content.Report(new("audio", 0, null, message));

        foreach (var track in content["301_stage"].Column("bgm"))
            track.Expect(AudioLibrary.Find("bgm/" + track.Text) is not null, $"there is no music '{track.Text}'");
        foreach (var path in PlayedByName.Where(path => AudioLibrary.Find(path) is null))
            Report($"there is no clip '{path}'");
        foreach (var cue in SilentCues())
            Report($"the cue {cue} has no clip");

        // The peaks are computed in parallel, but AsOrdered hands them over in library order, so
        // the reports keep a steady order.
        var peaks = AudioLibrary.Clips.Values.Distinct().AsParallel().AsOrdered().Select(clip => (clip, PeakOf(clip)));
        foreach (var (clip, peak) in peaks)
        {
            if (peak is < Audible or >= short.MaxValue)
                Report($"'{clip.Path}' {(peak < Audible ? "is silent" : "clips")}");
            if (clip.Path.StartsWith("bgm/") && clip.Length < ShortestMusic)
                Report($"'{clip.Path}' repeats within {ShortestMusic} s");
        }
    }

    /// <summary>
    /// Math.Abs throws for the short -32768; widened to int it gives 32768, which the caller counts
    /// as clipping.
    /// </summary>
    static int PeakOf(AudioClip clip) => clip.Samples.Max(sample => Math.Abs((int)sample));

    static IEnumerable<string> SilentCues()
    {
        var sounds = SoundManager.instance;
        // The filter on the declaring type leaves out inherited methods such as ToString, which
        // would count as silent cues.
        foreach (var cue in typeof(SoundController).GetMethods().Where(method => method.DeclaringType == typeof(SoundController)))
        {
            if (cue.GetParameters() is not [] || cue.Name == nameof(SoundController.BGMPlay_Off))
                continue;
            // Two cues may share a clip, which refuses to repeat at once.
            App.RunFrame(SoundManager.RepeatDelay * 2);
            // A voice left playing by the cue before would make a silent one pass.
            sounds.StopSFX();
            cue.Invoke(SoundController.Instance, null);
            if (!sounds.Node.GetAllBelow<SoundObject>().Any(voice => voice.isPlaying))
                yield return cue.Name;
        }
    }
}
