namespace Ivra.Tables;

/// <summary>One row of a box's contents.</summary>
public sealed class RandomBoxData(JSONObject? row) : QLEntity(row)
{
    [Column] public int Group { get; init; }

    /// <summary>A group whose rows this row pulls in; negative for none.</summary>
    [Column] public int SubGroup { get; init; }
    [Column] public int DropID { get; init; }
    [Column] public string BoxSkin { get; init; } = "";
    [Column] public int AmountMin { get; init; }
    [Column] public int AmountMax { get; init; }
    [Column] public int Rate { get; init; }
}

public sealed class RandomBoxTable() : ListTable<RandomBoxData>("RandomBoxs", row => new(row))
{
    public static List<RandomBoxData> GetDatasWithGroup(int group) => [.. Datas.Where(box => box.Group == group)];

    /// <summary>The first row of each group.</summary>
    public static List<RandomBoxData> GetFirstPickRateDatasWithGroup(int[] groups) =>
        [.. groups.SelectMany(group => GetDatasWithGroup(group).Take(1))];

    public static List<RandomBoxData>? GetDropDatasWithGroupList(int[]?[]? groups) =>
        groups is null ? null : RowsOf(TNUtil.ConvertIntArrarToList(groups).Distinct());

    /// <summary>Adds the group and all that it pulls in to the list, depth first and each once.</summary>
    public static List<int> GetDropGroupNSubGroups(int group, List<int>? list)
    {
        list ??= [];
        if (list.Contains(group))
            return list;
        list.Add(group);
        foreach (var box in GetDatasWithGroup(group).Where(box => box.SubGroup >= 0))
            GetDropGroupNSubGroups(box.SubGroup, list);
        return list;
    }

    public static List<RandomBoxData> GetInnerSubGroupDropDatas(int group) => RowsOf(GetDropGroupNSubGroups(group, null));

    public static List<RandomBoxData>? GetInnerSubGroupDropDatasWithGroupList(int[]? groups) =>
        groups is null ? null : RowsOf(groups.Aggregate(new List<int>(), (found, group) => GetDropGroupNSubGroups(group, found)));

    static List<RandomBoxData> RowsOf(IEnumerable<int> groups) => [.. groups.SelectMany(GetDatasWithGroup)];
}
