/*
 * Checks what the tables give away and what they charge. The columns in Rewards hold parallel
 * lists of types, ids and amounts, which CheckRewards reads entry by entry; the type decides which
 * table the id must be found in. Chapter ranks name box groups directly, and CheckOdds goes
 * through the boxes themselves.
 */
namespace Ivra.Tools;

/// <summary>Every reward and price can be paid, and the odds of each box add up to 100 %.</summary>
sealed class RewardRule() : Rule("rewards")
{
    const int Currency = 1, Item = 2, Box = 3;
    const int AdvertisementPrice = 102;
    /// <summary>
    /// Chances are whole numbers in steps of 0.01 %, so odds that sum to 9950 are reported as 99.5
    /// %.
    /// </summary>
    const int Certainty = 10000;
    const int Ranks = 4;

    static readonly (string Table, string Type, string Id, string Amount)[] Rewards =
    [
        ("711_periodProduct", "RewardType", "RewardID", "RewardAmount"),
        ("Achievement", "RewardType", "RewardId", "RewardValue"),
        ("Attendances", "RewardType", "RewardID", "RewardAmount"),
        ("DailyQuests", "RewardType", "RewardID", "RewardAmount"),
        ("Products", "RewardType", "RewardID", "RewardAmount"),
        ("Products", "ViewRewardTypes", "ViewRewardIds", "ViewRewardValues"),
        ("Step", "RewardType", "RewardID", "RewardAmount"),
    ];

    public override void Check(Inspection content)
    {
        foreach (var reward in Rewards)
        {
            // A type of 0 means that the row gives nothing, so its id and amount are not looked
            // at.
            foreach (var row in content[reward.Table].Rows.Where(row => row[reward.Type].Text != "0"))
                CheckRewards(content, row[reward.Type], row[reward.Id], row[reward.Amount]);
        }
        // A price type is the id of a currency, except for 0 and below and for the advertisement,
        // which have no row in Moneys.
        foreach (var price in content["Products"].Column("PriceType").Where(price => price.Int is > 0 and not AdvertisementPrice))
            price.Resolve(content["Moneys"]);
        foreach (var ranks in content["Chapters"].Column("RankReward_BoxID"))
        {
            // The raw text is split, so an empty rank still counts as one of the four and only |
            // separates them.
            ranks.Expect(ranks.Text.Split('|').Length == Ranks, "ranks S, A, B and C need their boxes, with | between them");
            Array.ForEach(ranks.Parts, group => CheckBoxExists(content, group));
        }
        foreach (var box in content["RandomBoxRate"].Rows)
            CheckOdds(box);
    }

    static void CheckRewards(Inspection content, Cell types, Cell ids, Cell amounts)
    {
        foreach (var list in new[] { ids, amounts })
            list.Expect(list.Parts.Length == types.Parts.Length, $"the list is not as long as {types.Column}");
        // Zip stops at the shortest list, so lists of unequal length, reported above, still have
        // their common entries checked.
        foreach (var (type, id, amount) in types.Parts.Zip(ids.Parts, amounts.Parts))
        {
            amount.Expect(amount.Int > 0, "a reward needs an amount");
            // A box is found by its group in RandomBoxRate and not by a row id, hence its own
            // check. For an unknown type there is no table to look in, so the id is left alone.
            if (type.Int == Box)
                CheckBoxExists(content, id);
            else if (type.Expect(type.Int is Currency or Item, $"'{type.Text}' is no kind of reward"))
                id.Resolve(content[type.Int == Item ? "Items" : "Moneys"]);
        }
    }

    static void CheckBoxExists(Inspection content, Cell group) =>
        group.Expect(content["RandomBoxRate"].Where("randomBoxGroup", group.Int).Any(), $"there is no box '{group.Text}'");

    static void CheckOdds(Row box)
    {
        const string Suffix = "_value";
        // Columns pair up by name: "a_value" holds the amount and "a" its chance. An entry without
        // a chance cannot be drawn, so its amount may be anything.
        var contents = box.Sheet.Columns.Where(column => column.EndsWith(Suffix))
            .Select(column => (Chance: box[column[..^Suffix.Length]].Int, Amount: box[column]))
            .Where(entry => entry.Chance > 0)
            .ToList();
        foreach (var (_, amount) in contents)
            amount.Expect(amount.Int > 0, "what can be drawn needs a whole amount");

        var total = contents.Sum(entry => entry.Chance);
        box["randomBoxGroup"].Expect(total == Certainty, $"the odds add up to {total / 100f} %");
    }
}
