/*
 * Holds waves with their time windows, amounts and weighted monsters, grouped by MonsterGroup. A
 * caller takes a group's waves, then draws a count with GetAmount and a position with
 * GetRateIndex, which uses the weights and their total. SetData works out that total from the
 * loaded column, so a draw need not sum the weights first.
 */
namespace Ivra.Tables;

/// <summary>One wave of a monster group. Times are seconds of the stage clock; amounts are monsters to a spawn tick.</summary>
public sealed class WaveMonstersData(JSONObject? row) : BaseQLData(row), ITableRandom
{
    [Column("monsterGroup")] public int MonsterGroup { get; init; }
    [Column("respawnType")] public int RespwanType { get; init; }
    [Column("monsterMinAmount")] public int MinAmount { get; init; }
    [Column("monsterMaxAmount")] public int MaxAmount { get; init; }
    [Column("startTime")] public float StartTime { get; init; }
    [Column("endTime")] public float EndTime { get; init; }
    [Column("respawnTime")] public float RespawnTime { get; init; }
    [Column("lifeTime")] public float LifeTime { get; init; }
    [Column("textLang")] public string TextLang { get; init; } = "";
    [Column("notiEffectName")] public string NotiEffectName { get; init; } = "";
    [Column] public int[]? monsterIds { get; init; }
    [Column] public int[]? monsterRates { get; init; }

    public float totalRateValue { get; private set; }
    public bool IsNoti => NotiEffectName != "";
    /// <summary>
    /// These waves count as IsNoti too, as does a boss wave, so IsNoti alone does not tell the
    /// kinds apart.
    /// </summary>
    public bool IsWarning => NotiEffectName is "MonsterWaveAlarm_red" or "MonsterWaveAlarm_blue";
    public bool IsBoss => NotiEffectName is "BossAlarmPopup";

    /// <summary>
    /// One is added so that MaxAmount itself can be drawn: 2 and 4 give 2, 3 or 4.
    /// </summary>
    public int GetAmount() => Rng.Range(MinAmount, MaxAmount + 1);

    /// <summary>A position in <see cref="GetMonsterIds"/>, drawn by weight.</summary>
    public int GetRateIndex() => Util.GetRandomRateIndex(monsterRates ?? [], totalRateValue, this);

    public List<int> GetMonsterRateList() => [.. monsterRates ?? []];

    public List<MonsterData> GetMonsterIds() => Resolve(monsterIds, MonsterTable.GetData);

    /// <summary>
    /// The monsterRates column must be filled before this runs; a missing list gives a total of 0.
    /// </summary>
    protected override void SetData(JSONObject row) => totalRateValue = monsterRates?.Sum() ?? 0;
}

public sealed class WaveMonstersTable()
    : BaseQLTableDict<int, WaveMonstersData>("302_waveMonsters", row => new(row), wave => wave.MonsterGroup)
{
    /// <summary>
    /// The table's own list, not a copy; null for an unknown group.
    /// </summary>
    public static IReadOnlyList<WaveMonstersData>? GetMonsterGroupList(int groupid) => dictData.GetValueOrDefault(groupid);

    /// <summary>A copy, which the caller may use up.</summary>
    public static List<WaveMonstersData> GetMonsterGroupListWithRespawnGroupo(int groupid) =>
        [.. GetMonsterGroupList(groupid) ?? []];

    /// <summary>
    /// The dictionary's keys are groups, not row ids, so this walks the waves until one matches.
    /// </summary>
    public static WaveMonstersData? GetData(int id) =>
        dictData.Values.SelectMany(group => group).FirstOrDefault(wave => wave.id == id);
}
