/*
 * Puts the number of a trait effect into its translated sentence. A row is keyed by the four
 * numbers of LangType, which GetLangData takes, and its langValueType decides how GetString
 * converts the number before formatting it.
 */
using System.Globalization;

namespace Ivra.Tables;

/// <summary>The sentence that describes one kind of trait effect.</summary>
public sealed class TraitLangData(JSONObject? row) : BaseQLData(row)
{
    public enum ShownAs { Plain = 1, ChangeOfFactor = 2, Percentage = 3 }

    [Column] public int traitType { get; init; }
    [Column] public int targetId { get; init; }
    [Column] public int valeType { get; init; }
    [Column] public int operatorType { get; init; }
    [Column] public string langKey { get; init; } = "";
    [Column] public ShownAs langValueType { get; init; }

    public TraitValueType LangType => new(traitType, targetId, valeType, operatorType);
    public string langValue => Localization.Translate(langKey);

    public string GetString(float value)
    {
        // In decimal, so that a factor of 0.8 reads 20 and not 19.999998.
        var exact = (decimal)value;
        // A factor of 0.8 or 1.2 shows 20, as Abs drops the sign, and a percentage of 500 shows 5.
        // An unlisted kind gives null, which is logged below and returned as empty text.
        decimal? shown = langValueType switch
        {
            ShownAs.Plain => exact,
            ShownAs.ChangeOfFactor => Math.Abs((1 - exact) * 100),
            ShownAs.Percentage => exact / 10000 * 100,
            _ => null,
        };
        // The cast to float drops the trailing zeros that a decimal keeps, so 20.0 prints as 20.
        if (shown is not null)
            return string.Format(CultureInfo.InvariantCulture, langValue, (float)shown);
        Log.Error(FormattableString.Invariant($"AbilityLangData Error {langKey} , value = {value}"));
        return "";
    }
}

public sealed class TraitLangDataTable()
    : BaseQLTableWithKey<TraitLangData, TraitValueType>("TraitLang", row => new(row), text => text.LangType)
{
    protected override bool SkipsMalformedRows => true;

    public static TraitLangData? GetLangData(TraitValueType key) => GetData(key);

    /// <summary>This table is never downloaded.</summary>
    public void LoadLocalTable() => LoadLocalFile(tableName, useEncrypt: false, "");
}
