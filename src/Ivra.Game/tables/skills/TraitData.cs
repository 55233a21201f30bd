/*
 * Turns a row's five slash-separated lists into TraitValue effects, one for each type, by matching
 * positions. SetData checks the lists before it builds an effect and reports the column at fault
 * through Malformed, so a row yields its whole TraitList or throws.
 */
namespace Ivra.Tables;

/// <summary>A list of effects on the heroine's stats or skills.</summary>
public sealed class TraitData(JSONObject? row) : BaseQLData(row), IGrade, IModelData
{
    [Column("grade")] public int Grade { get; init; }
    [Column("icon")] public string Icon { get; init; } = "";

    public IReadOnlyList<TraitValue> TraitList { get; private set; } = [];
    public string Model => "";
    public string Skin => "";

    public string GetDescript(TraitData? nextData = null) => (nextData ?? this).GetLocalizedDesc();

    /// <summary>Five parallel lists hold the effects, one to a position.</summary>
    protected override void SetData(JSONObject row)
    {
        var types = Numbers("traitTypes");
        var targets = Numbers("targetIds");
        var valueTypes = Numbers("valeTypes");
        var operators = Numbers("operatorTypes");
        var values = Util.GetStringtoStrtingArray(row.GetString("values"), '/') ?? [];

        // The empty test comes first because Min throws on an empty array.
        if (types is [] || types.Min() <= 0)
            throw Malformed("traitTypes", "A trait needs effects, each with a positive type.");
        var lengths = new[]
        {
            ("targetIds", targets.Length), ("valeTypes", valueTypes.Length), ("operatorTypes", operators.Length),
            ("values", values.Length),
        };
        // The types set the count: with 3 types and only 2 operators this names operatorTypes,
        // while surplus entries are ignored. When no list is short, the default tuple has a null
        // name and the test fails.
        if (lengths.FirstOrDefault(list => list.Item2 < types.Length).Item1 is { } shortList)
            throw Malformed(shortList, "A list is shorter than the list of types.");
        TraitList = [.. types.Select((type, i) => new TraitValue(type, targets[i], valueTypes[i], operators[i], values[i]))];

        int[] Numbers(string column) => Util.GetStringtoIntArray(row.GetString(column), '/') ?? [];
    }

    /// <summary>
    /// Stores the column in the exception's Data, where a handler can find which cell failed.
    /// </summary>
    static FormatException Malformed(string column, string message) =>
        new(message) { Data = { [DataTable.FaultColumn] = column } };
}

public sealed class TraitTable() : BaseQLTable<TraitData>("211_trait", row => new(row))
{
    protected override bool SkipsMalformedRows => true;
}
