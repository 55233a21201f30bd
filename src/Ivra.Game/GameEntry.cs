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

    /// <summary>Installs the game and opens its first scene.</summary>
    public static void Launch()
    {
        Localization.CanShow = language => Languages.HasFont(language, Fonts.CanShow);
        Install();
        SceneController.Instance.LoadScene(nameof(SceneEnum.Splash));
    }
}
