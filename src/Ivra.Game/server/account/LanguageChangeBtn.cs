/*
 * Switches the game to its language on a click; the change comes back through
 * Localization.Changed, to which the button listens only while enabled, and swaps the two images.
 */
namespace Ivra.Server;

/// <summary>One language's button, which lights up while that language is the current one.</summary>
public sealed class LanguageChangeBtn : QLBehaviour
{
    public enum LangStr { Kor, Eng, Spa, Jap, Chi_S, Chi_T }

    public required Image ActiveImage, DeActiveImage;
    public LangStr langType = LangStr.Eng;

    /// <summary>
    /// The enum value is the index into Languages.All, so both must keep the same order: Jap is 3
    /// and finds "Japanese".
    /// </summary>
    public string Language => Languages.All[(int)langType].Name;
    public bool IsSelect => Language == Localization.Language;

    public void OnClick()
    {
        SoundController.Instance.UI_MainBTN();
        ApplyLanguage();
    }

    public void ApplyLanguage() => Localization.Language = Language;

    public void RefreshUI() => (ActiveImage.Node.Active, DeActiveImage.Node.Active) = (IsSelect, !IsSelect);

    protected override void OnEnabled()
    {
        Localization.Changed += RefreshUI;
        RefreshUI();
    }

    protected override void OnDisabled() => Localization.Changed -= RefreshUI;
}
