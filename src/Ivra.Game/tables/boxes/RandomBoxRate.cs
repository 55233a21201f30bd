namespace Ivra.Tables;

/// <summary>The published chances of one box.</summary>
public sealed class RandomBoxRate(JSONObject? row) : BaseQLData(row)
{
    public enum RateType { Wealth = 0, Character = 1, Relic = 2 }

    /// <summary>Each has a second column, its name with "_value", for the amount.</summary>
    static readonly (string Column, RateType Type, int Grade)[] Chances =
    [
        ("wealth_1", RateType.Wealth, 1),
        ("wealth_2", RateType.Wealth, 2),
        ("wealth_3", RateType.Wealth, 3),
        ("wealth_51", RateType.Wealth, 51),
        ("wealth_6", RateType.Wealth, 6),
        ("character_Rarity", RateType.Character, 0),
        ("relic_1", RateType.Relic, 1),
        ("relic_2", RateType.Relic, 2),
        ("relic_3", RateType.Relic, 3),
        ("relic_4", RateType.Relic, 4),
        ("relic_5", RateType.Relic, 5),
    ];

    [Column] public int randomBoxGroup { get; init; }

    /// <summary>Whether characters and relics are shown as two lists.</summary>
    [Column] public bool seperateCharacter { get; init; }

    /// <summary>Only the chances above 0.</summary>
    public IReadOnlyList<ConsumeRate> consumeRates { get; private set; } = [];

    public ConsumeRate? GetWealthRate(WealthType wealthType) => Find(RateType.Wealth, (int)wealthType);

    public ConsumeRate? GetCharacterRate() => Find(RateType.Character, 0);

    public ConsumeRate? GetRelicRate(int grade) => Find(RateType.Relic, grade);

    protected override void SetData(JSONObject row) => consumeRates =
    [
        .. from chance in Chances
           let rate = row.GetInt(chance.Column)
           where rate > 0
           select new ConsumeRate(chance.Type, chance.Grade, rate, row.GetString(chance.Column + "_value", "")),
    ];

    ConsumeRate? Find(RateType type, int grade) => consumeRates.FirstOrDefault(rate => rate.type == type && rate.Grade == grade);
}

public sealed class RandomBoxRateTable() : BaseQLTable<RandomBoxRate>("RandomBoxRate", row => new(row))
{
    /// <summary>The rates of a box product, which may name them by id or by group.</summary>
    public static RandomBoxRate? GetData(ProductData? productData) =>
        productData is { RewardType: ProductData.RandomBoxRewardType, RewardID: var box }
            ? Datas.FirstOrDefault(rates => rates.id == box || rates.randomBoxGroup == box)
            : null;

    public static RandomBoxRate? GetRandomBoxGroup(int randomBoxGroup) =>
        Datas.FirstOrDefault(rates => rates.randomBoxGroup == randomBoxGroup);
}
