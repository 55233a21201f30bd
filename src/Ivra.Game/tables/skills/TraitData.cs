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

        if (types is [] || types.Min() <= 0)
            throw new FormatException("A trait needs effects, each with a positive type.");
        if (new[] { targets.Length, valueTypes.Length, operators.Length, values.Length }.Min() < types.Length)
            throw new FormatException("A list is shorter than the list of types.");
        TraitList = [.. types.Select((type, i) => new TraitValue(type, targets[i], valueTypes[i], operators[i], values[i]))];

        int[] Numbers(string column) => Util.GetStringtoIntArray(row.GetString(column), '/') ?? [];
    }
}

public sealed class TraitTable() : BaseQLTable<TraitData>("211_trait", row => new(row))
{
    protected override bool SkipsMalformedRows => true;
}
