using System.Globalization;

namespace Ivra;

/// <summary>What a host calls once it has started the engine.</summary>
public static class GameEntry
{
    /// <summary>Makes the game's scenes, templates and texts known, and leaves the scene empty.</summary>
    public static void Install()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Resources.RegisterAll(typeof(GameEntry).Assembly);
        if (Content.ReadText("tables/lang.txt") is { } sheet)
            Localization.Import(sheet);
    }

    /// <summary>
    /// A language whose letters no font on this machine has is neither followed nor offered, as the player would see boxes.
    /// </summary>
    public static void OfferOnlyLanguagesWithFonts() =>
        Localization.CanShow = language => Languages.HasFont(language, Fonts.CanShow);

    /// <summary>Installs the game and opens its first scene.</summary>
    public static void Launch()
    {
        OfferOnlyLanguagesWithFonts();
        Install();
        SceneController.Instance.LoadScene(nameof(SceneEnum.Splash));
    }
}
