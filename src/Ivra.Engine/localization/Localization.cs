using System.Globalization;

namespace Ivra.Engine;

/// <summary>Terms in the player's language. The first start follows the system's language; a choice is kept.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";
    public const string SimplifiedChinese = "Chinese (Simplified)", TraditionalChinese = "Chinese (Taiwan)";
    const string ChoiceKey = "Language";
    const string ShorterPrefix = "Short/";

    static string? language;

    /// <summary>The language or the sheet changed, and shown texts should be looked up again.</summary>
    public static event Action? Changed;

    public static LanguageSheet Sheet { get; private set; } = new("");

    /// <summary>Whether a language of the sheet can be offered on this machine. By default all can.</summary>
    public static Func<string, bool> CanShow { get; set; } = _ => true;

    /// <summary>The languages on offer.</summary>
    public static IEnumerable<string> Languages => Sheet.Languages.Where(CanShow);

    /// <summary>A language that is not on offer is ignored.</summary>
    public static string Language
    {
        get => language ??=
            new[] { Preferences.GetString(ChoiceKey), App.Device.SystemLanguage }.FirstOrDefault(HasLanguage, DefaultLanguage);
        set
        {
            if (!HasLanguage(value))
                return;
            Preferences.SetString(ChoiceKey, language = value);
            Changed?.Invoke();
        }
    }

    public static bool HasLanguage(string name) => Sheet.Languages.Contains(name) && CanShow(name);

    public static HanForms FormsOf(string name) => name switch
    {
        SimplifiedChinese => HanForms.Simplified,
        TraditionalChinese => HanForms.Traditional,
        _ => HanForms.Japanese,
    };

    /// <summary>Replaces all texts. Something that is no language sheet is refused, and the old texts stay.</summary>
    public static void Import(string sheetText)
    {
        var sheet = new LanguageSheet(sheetText);
        if (!sheet.Languages.Contains(DefaultLanguage))
        {
            Log.Error($"A language sheet without an {DefaultLanguage} column was ignored.");
            return;
        }
        Sheet = sheet;
        language = null;
        Changed?.Invoke();
    }

    /// <summary>The term's text in the current language, else in the default one, else empty.</summary>
    public static string Translate(string? term) =>
        term is null ? "" : Sheet.Find(term, Language) ?? Sheet.Find(term, DefaultLanguage) ?? "";

    /// <summary>For a label that the whole text does not fit: <c>Short/</c> and the term, in the current language only.</summary>
    public static string Shorter(string term) => Sheet.Find(ShorterPrefix + term, Language) ?? "";

    /// <summary>The term's text with <c>{0}</c>, <c>{1}</c>... filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Translate(term), values);

    /// <summary>The text with each <c>{[Name]}</c> replaced by the parameter of that name.</summary>
    public static string Fill(string text, IEnumerable<KeyValuePair<string, string>> parameters) =>
        parameters.Aggregate(text, (filled, parameter) => filled.Replace($"{{[{parameter.Key}]}}", parameter.Value));
}
