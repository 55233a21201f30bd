/*
 * Forwards the named stats to Value, so a subclass supplies only that. Nothing is copied here: a
 * read returns whatever the override gives at that moment, be it a parsed row or a linked record's
 * stats.
 */
namespace Ivra.Tables;

/// <summary>A record that answers for a set of stats.</summary>
public abstract class BaseQLStatData(JSONObject? row) : BaseQLData(row), IStatData
{
    public abstract StatValue Value { get; }
    public int ATK => Value.ATK;
    public int HP => Value.HP;
    public int Life => Value.Life;
    public int StartGold => Value.StartGold;
    public int ReRoll => Value.ReRoll;
    public int StartExp => Value.StartExp;
    public float Speed => Value.Speed;
    public float Scale => Value.Scale;
    public float Critical => Value.Critical;
    public float CriticalDamage => Value.CriticalDamage;
    public float GoldPercent => Value.GoldPercent;
    public float ExpPercent => Value.ExpPercent;
    public float MargnetRange => Value.MargnetRange;
}
