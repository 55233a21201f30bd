namespace Ivra.Skills;

/// <summary>The thirteen stats, as a value.</summary>
public record struct StatValue(
    int ATK = 0, int HP = 0, int Life = 0, int StartGold = 0, int ReRoll = 0, int StartExp = 0,
    float Speed = 0, float Scale = 0, float Critical = 0, float CriticalDamage = 0,
    float GoldPercent = 0, float ExpPercent = 0, float MargnetRange = 0) : IStat
{
    /// <summary>From a base-stat row. An empty cell is 0; any other must be a number of its stat's kind.</summary>
    public StatValue(JSONObject row) : this(
        Whole(row, "atk"), Whole(row, "hp"), Whole(row, "life"), Whole(row, "startGold"), Whole(row, "reRoll"),
        Whole(row, "startExp"), Real(row, "speed"), Real(row, "scale"), Real(row, "critical"), Real(row, "criticalDamage"),
        Real(row, "goldPercent"), Real(row, "expPercent"), Real(row, "margnetRange"))
    {
    }

    /// <summary>A double holds either kind of stat exactly. A whole-number stat drops the fraction it is given.</summary>
    public double this[StatType type]
    {
        readonly get => type switch
        {
            StatType.Atk => ATK,
            StatType.HP => HP,
            StatType.Life => Life,
            StatType.StartGold => StartGold,
            StatType.ReRoll => ReRoll,
            StatType.StartExp => StartExp,
            StatType.Speed => Speed,
            StatType.Scale => Scale,
            StatType.Critical => Critical,
            StatType.CriticalDmg => CriticalDamage,
            StatType.GoldPercent => GoldPercent,
            StatType.ExpPercent => ExpPercent,
            StatType.MargnetRange => MargnetRange,
            _ => 0.0,
        };
        private set
        {
            switch (type)
            {
                case StatType.Atk: ATK = (int)value; break;
                case StatType.HP: HP = (int)value; break;
                case StatType.Life: Life = (int)value; break;
                case StatType.StartGold: StartGold = (int)value; break;
                case StatType.ReRoll: ReRoll = (int)value; break;
                case StatType.StartExp: StartExp = (int)value; break;
                case StatType.Speed: Speed = (float)value; break;
                case StatType.Scale: Scale = (float)value; break;
                case StatType.Critical: Critical = (float)value; break;
                case StatType.CriticalDmg: CriticalDamage = (float)value; break;
                case StatType.GoldPercent: GoldPercent = (float)value; break;
                case StatType.ExpPercent: ExpPercent = (float)value; break;
                case StatType.MargnetRange: MargnetRange = (float)value; break;
            }
        }
    }

    /// <summary>Sets one stat, by its <see cref="StatType"/> number. Despite the name, it does not add.</summary>
    public void AddValue(int _statint, string valueStr) =>
        this[(StatType)_statint] = NumberText.Tolerant(valueStr, IsFloat((StatType)_statint));

    public void MultipleValue(int _statint, string valueStr) =>
        this[(StatType)_statint] = NumberText.TolerantFloat(valueStr) * (float)this[(StatType)_statint];

    public static StatValue operator +(StatValue a) => a;

    public static StatValue operator -(StatValue a) => Combine(a, a, (x, _) => -x);

    public static StatValue operator +(StatValue a, StatValue b) => Combine(a, b, (x, y) => Math.Max(x + y, 0));

    public static StatValue operator -(StatValue a, StatValue b) => a + -b;

    /// <summary>A factor of 0 stands for "no factor".</summary>
    public static StatValue operator *(StatValue a, StatValue b) => Combine(a, b, (x, y) => y == 0 ? x : x * y);

    static bool IsFloat(StatType type) =>
        type is StatType.Speed or StatType.Scale or (>= StatType.Critical and <= StatType.MargnetRange);

    static StatValue Combine(StatValue a, StatValue b, Func<double, double, double> stat)
    {
        for (var type = StatType.Atk; type < StatType.None; type++)
            a[type] = stat(a[type], b[type]);
        return a;
    }

    static int Whole(JSONObject row, string key) => row.GetString(key) is { Length: > 0 } text ? NumberText.StrictInt(text) : 0;

    static float Real(JSONObject row, string key) =>
        row.GetString(key) is { Length: > 0 } text ? NumberText.StrictFloat(text) : 0;
}
