namespace Ivra.Server;

/// <summary>The languages that the game knows, and which of them this machine's fonts can show.</summary>
public static class Languages
{
    public const string Korean = "Korean";

    /// <summary>
    /// In the order of <see cref="LanguageChangeBtn.LangStr"/>: the sheet's name for each, and its name for itself.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, string OwnName)> All =
    [
        (Korean, "한국어"), ("English", "English"), ("Spanish", "Español"), ("Japanese", "日本語"),
        (Localization.SimplifiedChinese, "简体中文"), (Localization.TraditionalChinese, "繁體中文"),
    ];

    static readonly HashSet<string> reported = [];

    /// <summary>Says once in the log what a language lacks.</summary>
    public static bool HasFont(string language, Predicate<string> canShow)
    {
        if (language == Localization.DefaultLanguage || All.All(known => known.Name != language || canShow(known.OwnName)))
            return true;
        if (reported.Add(language))
            Log.Warning($"{language} is not offered, since no font has its letters. Install Noto Sans CJK (fonts-noto-cjk).");
        return false;
    }
}
