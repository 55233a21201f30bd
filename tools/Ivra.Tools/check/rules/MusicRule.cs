/*
 * Looks up each stage's bgm cell under "bgm/" in the audio library and reports those without a
 * clip.
 */
namespace Ivra.Tools;

/// <summary>Every stage has its music.</summary>
sealed class MusicRule() : Rule("music")
{
    public override void Check(Inspection content)
    {
        foreach (var track in content["301_stage"].Column("bgm"))
            track.Expect(AudioLibrary.Find("bgm/" + track.Text) is not null, $"there is no music '{track.Text}'");
    }
}
