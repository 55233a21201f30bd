/*
 * Checks how skills and traits are offered and learnt: the weighted draw, the offers that follow
 * from the current build, and the replacing or refusing of what is already held. The draw test
 * builds small pools of its own, while the other two use Start, which loads the real tables before
 * it builds the managers. The offers depend on what has been learnt, so the tests ask for them
 * again after each choice.
 */
namespace Ivra.Game.Tests;

public class ChoiceTests
{
    const int Spark1 = 2000011, Spark2 = 2000012, Ember1 = 2000021, Whetstone1 = 2002011, Whetstone2 = 2002012, Pepper = 2003001;

    [Fact]
    public void A_draw_goes_by_weight_and_ends_whatever_the_weights() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();

        var weighted = Pool(1, 1, 2, 0, -50);
        // Weights of zero or less never win beside positive ones, leaving 1, 1 and 2. The third
        // entry should take half of the 4000 draws, about 2000; the standard deviation is near 32,
        // so the range allows about three of them on either side.
        var wins = Enumerable.Range(0, 4000).CountBy(_ => weighted.Draw(1).Single().id).ToDictionary();
        Assert.Equal([1, 2, 3], wins.Keys.Order());
        Assert.InRange(wins[3], 1900, 2100);

        // The positive weights add up to more than an int holds, so the sum must not wrap. Three
        // entries can win and three are drawn, which fixes the result apart from its order.
        Assert.Equal([1, 3, 4], Ids(Pool(5, -4, 1, int.MaxValue).Draw(3)).Order());
        // Three are asked for but two can win, so two come back. This result and the next are
        // compared unsorted, so the pool's order must be kept.
        Assert.Equal([2, 4], Ids(Pool(0, 1, -1, 1, 0).Draw(3)));
        // Where no weight is positive, the entries are handed out all the same.
        Assert.Equal([1, 2, 3], Ids(Pool(0, 0, 0).Draw(3)));
        // firstId puts its entry in front even though its weight of zero would lose to the others.
        Assert.Equal(4, Pool(9, 9, 9, 0).Draw(3, firstId: 4)[0].id);

        static ChoicePool Pool(params int[] weights) =>
            new([], _ => true,
                weights.Select((weight, i) => new SkillTraitPoolListData(null) { id = i + 1, RateValue = weight }));
    });

    [Fact]
    public void Offers_follow_the_build_up_to_awakenings_and_then_repeatable_traits() => Fresh.Run(() =>
    {
        using var host = Start();
        var (skills, traits, pools) = (SkillDataManager.Instance, TraitDataManager.Instance, SkillTraitPoolListManager.Instance);

        TakeEverySkillOffered();
        Assert.Equal([5, 5, 5, 5, 5, 5], skills.GetLernAllData().Select(skill => skill!.LV));
        // At level 5 no skill is offered any more until further traits are held.
        Assert.All(pools.GetPoolList_LevelUp(), offer => Assert.True(offer.IsExceptionTrait()));

        // Takes the first offer until none is left, so the loop ends only because learnt traits
        // leave the merchant's pool.
        while (pools.GetPoolList_Merchant() is [var trait, ..])
            traits.LearnTrait(trait);
        TakeEverySkillOffered();
        // With the traits held, each skill rises once more, to 6, and there are still six distinct
        // groups, so no skill was added or doubled.
        Assert.Equal([6, 6, 6, 6, 6, 6], skills.GetLernAllData().Select(skill => skill!.LV));
        Assert.Equal(6, skills.GetLernAllData().DistinctBy(skill => skill!.Row.SkillGroup).Count());
        Assert.Empty(host.Errors);

        void TakeEverySkillOffered()
        {
            while (pools.GetPoolList_LevelUp().Find(offer => offer.IsSkill()) is { } offer)
                skills.LearnSkill(offer);
        }
    });

    [Fact]
    public void Learning_replaces_what_it_names_and_refuses_what_is_held() => Fresh.Run(() =>
    {
        using var host = Start();
        var (skills, traits) = (SkillDataManager.Instance, TraitDataManager.Instance);
        var changes = 0;
        SkillDataManager.OnChangeList += () => changes++;

        foreach (var id in (int[])[Spark1, Ember1, Spark2, Spark2])
            skills.LearnSkill(SkillTraitPoolListTable.GetData(id));
        foreach (var id in (int[])[Pepper, Whetstone1, Whetstone2, Whetstone2, Pepper])
            traits.LearnTrait(SkillTraitPoolListTable.GetData(id));

        // Spark2 takes the place of Spark1 and keeps its position ahead of Ember1.
        Assert.Equal([Spark2, Ember1], Ids(skills.getLearedSkillTraitPoolList));
        // Three of the four calls change the list; the repeated Spark2 is refused and logs the
        // first of the two errors below.
        Assert.Equal(3, changes);
        // Whetstone2 replaces Whetstone1 and is refused the second time, while Pepper may be held
        // twice.
        Assert.Equal(["trait_whetstone", "trait_pepper", "trait_pepper"], traits.GetLernAllData().Select(trait => trait.Icon));
        Assert.Equal([" Already Learned SkillTraitData", " Already Learned SkillTraitData"], host.Errors);

        // Sums come before factors whatever the order of the effects, and an overwrite wins.
        var spark = skills.GetLernAllData()[0]!;
        // The first two effects act on Size: the factor 2 is listed before the sum 5, yet 12 is (1
        // + 5) * 2 from a starting size of 1, not 1 * 2 + 5 = 7. The last two act on Amount: the
        // overwrite with 9 stands although a sum of 1 follows it.
        spark.SetActiveTrait([TraitTableRow("4/4/4/4", "6/6/7/7", "2/1/3/1", "2/5/9/1")]);
        Assert.Equal((12, 9), (spark.TotalSkillValue.Size, spark.TotalSkillValue.Amount));
    });

    /// <summary>
    /// Loads a one-row table and reads the row back through the static lookup. The slash-separated
    /// lists run in parallel: the nth item of each describes the nth effect. The types also fill
    /// the targetIds column.
    /// </summary>
    static TraitData TraitTableRow(string types, string values, string operators, string amounts)
    {
        new TraitTable().LoadText(
            "id\ttraitTypes\ttargetIds\tvaleTypes\toperatorTypes\tvalues\n"
            + $"1\t{types}\t{types}\t{values}\t{operators}\t{amounts}");
        return TraitTable.GetData(1)!;
    }

    static HeadlessHost Start()
    {
        var host = new HeadlessHost().Start();
        // Loaded before the managers are built and given their first frames, as the offers and
        // skills come from these rows.
        DataTable[] tables = [new SkillTable(), new ProjectilTable(), new TraitTable(), new SkillTraitPoolListTable()];
        foreach (var table in tables)
            table.LoadLocalFile(table.tableName, useEncrypt: false, "");
        SkillManagers.Build().SetParent(null);
        host.RunFrames();
        return host;
    }

    static IEnumerable<int> Ids(IEnumerable<SkillTraitPoolListData> entries) => entries.Select(entry => entry.id);
}
