/*
 * Reads four animation names from a row, turning an empty name into null.
 */
namespace Ivra.Tables;

/// <summary>The names of the four animations of a held skill; null where there is none.</summary>
public sealed class SkillAnimationData : Nullable
{
    public SkillAnimationData(JSONObject? data) => Parse(data);

    public string? SkillAni_press_idle { get; private set; }
    public string? SkillAni_press_run { get; private set; }
    public string? SkillAni_release_idle { get; private set; }
    public string? SkillAni_release_run { get; private set; }

    public void Parse(JSONObject? data)
    {
        // Without data the names stay as they are: null in a new object.
        if (data is null)
            return;
        // The property's name is also the key in the data, so renaming one changes what is read.
        SkillAni_press_idle = Name(nameof(SkillAni_press_idle));
        SkillAni_press_run = Name(nameof(SkillAni_press_run));
        SkillAni_release_idle = Name(nameof(SkillAni_release_idle));
        SkillAni_release_run = Name(nameof(SkillAni_release_run));

        string? Name(string key) => data.GetString(key) is { Length: > 0 } name ? name : null;
    }
}
