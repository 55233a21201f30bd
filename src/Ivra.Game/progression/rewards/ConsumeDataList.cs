namespace Ivra.Progression;

/// <summary>Reward entries, from a reply's "rewards" or from a table's three parallel columns.</summary>
public sealed class ConsumeDataList : Nullable
{
    public ConsumeDataList() { }

    public ConsumeDataList(IEnumerable<JSONObject>? rewards)
    {
        foreach (var reward in rewards ?? [])
        {
            var entry = reward.ToRecord<ConsumeData>();
            entry.Refresh();
            Add(entry);
        }
    }

    public ConsumeDataList(IReadOnlyList<int>? types, IReadOnlyList<int>? ids, IReadOnlyList<long>? values) =>
        init(types, ids, values);

    public List<ConsumeData> ConsumeDatas { get; } = [];

    /// <summary>A sorted copy in which entries of one kind and id are summed.</summary>
    public static List<ConsumeData> Distinct(IEnumerable<ConsumeData> entries) =>
    [
        .. entries
            .GroupBy(entry => (entry.consumeType, entry.consumeId))
            .Select(same => new ConsumeData(same.Key.consumeType, same.Key.consumeId, same.Sum(entry => entry.consumeValue)))
            .Order(),
    ];

    /// <summary>Appends an entry for each row of the columns, as far as the shortest goes.</summary>
    public void init(IReadOnlyList<int>? types, IReadOnlyList<int>? ids, IReadOnlyList<long>? values)
    {
        foreach (var (type, id, value) in (types ?? []).Zip(ids ?? [], values ?? []))
            Add(new(type, id, value));
    }

    public void Add(ConsumeData entry) => ConsumeDatas.Add(entry);

    public ConsumeData? Get(int index) => ConsumeDatas.ElementAtOrDefault(index);
}
