namespace Ivra.Tables;

public enum MoneyType { NomalWealth = 1, PayedWealth = 2, PlayTicket = 3, SweepTicket = 4, PlayerResource = 5 }

/// <summary>One currency or play resource.</summary>
public sealed class MoneyData(JSONObject? row) : QLEntity(row)
{
    [Column] public MoneyType Type { get; init; }
    [Column] public string NameKey { get; init; } = "";

    /// <summary>The count up to which a play resource refills.</summary>
    [Column("chargeMax")] public int ChargeMax { get; init; }
    [Column] public string Icon { get; init; } = "";

    public WealthType WealthType { get; private set; }

    protected override void setDatas(JSONObject row)
    {
        base.setDatas(row);
        var text = row.GetString("WealthType", "");
        WealthType = Enum.TryParse(text, ignoreCase: true, out WealthType currency)
            ? currency
            : throw new FormatException(text == "" ? "Input is undefined" : $"{text} is not a currency.");
    }
}

public sealed class MoneyTable() : ListTable<MoneyData>("Moneys", row => new(row))
{
    public static MoneyData? GetData(WealthType wealthType) => Datas.FirstOrDefault(money => money.WealthType == wealthType);

    // Without this the literal 0, which converts to any enum, would choose the overload above.
    public static new MoneyData? GetData(int id) => ListTable<MoneyData>.GetData(id);
}
