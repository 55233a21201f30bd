/*
 * Holds base stats that are parsed from the whole row into one StatValue, not column by column,
 * and turns a single stat into text. The table keys these records by id, which is how monster and
 * character records reach them.
 */
using static System.FormattableString;

namespace Ivra.Tables;

/// <summary>The base stats that a monster or a character names.</summary>
public sealed class StatData(JSONObject? row) : BaseQLStatData(row)
{
    StatValue value;

    public override StatValue Value => value;

    /// <summary>One stat as a player reads it.</summary>
    public string GetValueStr(StatType type)
    {
        switch (type)
        {
            case StatType.Atk or StatType.HP or StatType.StartGold or StatType.ReRoll or StatType.StartExp:
                return Invariant($"{(int)value[type]}");
            case StatType.Speed or StatType.Scale:
                return Invariant($"{(float)value[type]}");
            // Matches by the enum's numeric order, after the cases above have taken theirs. These
            // stats are stored in ten-thousandths, so 2500 becomes 0.25 and prints as "25%".
            case >= StatType.Life and <= StatType.MargnetRange:
                return Invariant($"{(float)value[type] / 10000:0%}");
            default:
                Log.Error("Stat type value error");
                return "";
        }
    }

    protected override void SetData(JSONObject row) => value = new(row);
}

public sealed class StatTable() : BaseQLTable<StatData>("103_baseStat", row => new(row));
