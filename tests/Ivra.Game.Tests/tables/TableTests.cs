/*
 * Loads tables from tab-separated text and checks the rows and the queries on them. Text gets in
 * two ways: Download writes a file that PBUser.LoadStaticDatas or a table's own LoadStaticFiles
 * reads back, and LoadText hands the lines straight to one table. The rows are then read through
 * static members such as Datas and GetData, so a test sees what the latest loads left there. Each
 * test starts a HeadlessHost before it loads, and its Errors and Logged lists tell what went
 * wrong.
 */
namespace Ivra.Game.Tests;

public class TableTests
{
    /// <summary>Blanks stand for tabs, and "_" for an empty cell.</summary>
    static string Table(params string[] lines) =>
        string.Join('\n', lines.Select(line => string.Join('\t', line.Split(' ').Select(cell => cell == "_" ? "" : cell))));

    static void Download(string name, string text)
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "Assets", "Table"));
        File.WriteAllText(Path.Combine(folder.FullName, name + ".txt"), text);
    }

    [Fact]
    public void The_built_in_tables_load_whole() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        GameEntry.Install();
        foreach (var table in PBUser.DownloadedTables())
            Download(table.tableName, TableText.BuiltIn(table.tableName)!);
        PBUser.LoadStaticDatas();

        Assert.All(MonsterTable.Datas, monster => Assert.True(monster.HP > 0));
        Assert.All(StageTable.Datas, stage => Assert.NotNull(WaveMonstersTable.GetMonsterGroupList(stage.MonsterGroup)));
        Assert.All(SkillTraitPoolListTable.Datas, entry => Assert.True(entry.IsSkill() ? entry.SkillData : entry.TraitData));
        Assert.All(TraitLangDataTable.Datas, text => Assert.NotEmpty(text.GetString(1)));
        Assert.NotNull(
            ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(1010010, -1)?.characterData?.GetSkillTraitPoolData());
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Logged, line => line.Text.StartsWith("Error"));
    });

    [Fact]
    public void A_bad_table_is_named_and_holds_up_no_other() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Download("004_level", Table("ID exp", "1 5", "2"));
        Download("Chapters", Table("ID OpenChapters", "1 2", "2 12/x", "3 _"));
        Download("211_trait", Table("ID traitTypes targetIds valeTypes operatorTypes values",
            "1 1/1 0 1 1 5", "2 0 0 1 1 5", "3 1/2 0/7 1/9 1/2 5/0.8"));
        Download("TraitLang", "never read");
        PBUser.LoadStaticDatas();

        var failures = host.Errors.Where(line => line.Contains("failed to load")).ToArray();
        Assert.Collection(
            failures, line => Assert.Matches("004_level.*Row: 2", line), line => Assert.Matches("Chapters.*12/x", line));
        // Loading stops at the bad cell of row 2: row 1 stays, and the sound row 3 after it is not
        // kept.
        Assert.Equal(1, Assert.Single(ChapterTable.Datas).id);
        Assert.Equal(new(2, 7, 9, 2), Assert.Single(TraitTable.Datas).TraitList[1].LangType);
        // Trait row 1 has two types for one target and row 2 has type 0; both are left out and
        // logged, while row 3 still loads.
        Assert.Equal(2, host.Logged.Count(line => line.Text.StartsWith("Error = {")));
        // Nothing was downloaded under this name; that is logged as an error, and the table still
        // gets its rows from elsewhere.
        Assert.Contains("RandomProduct", host.Errors);
        Assert.NotEmpty(RandomProductTable.Datas);
    });

    [Fact]
    public void An_encrypted_table_loads_and_a_damaged_one_stays_empty() => Fresh.Run(() =>
    {
        using var host =
            new HeadlessHost { Settings = { ["key"] = "0123456789abcdef", ["salt"] = "salt-salt-salt-1234" } }.Start();
        var cipher = Aes.Encrypt(System.Text.Encoding.UTF8.GetBytes(Table("ID exp", "1 5", "2 9")), Aes.Type.Simple);
        Download("secret", Convert.ToBase64String(cipher));
        Download("cut", Convert.ToBase64String(cipher[..^1]));

        new LevelTable().LoadStaticFiles("secret", useEncrypt: true, debuglog: false);
        Assert.Equal([5, 9], LevelTable.Datas.Select(level => level.Exp));
        var single = new FirstRow();
        single.LoadStaticFile("secret", useEncrypt: true);
        Assert.Equal(5, single.Exp);

        // A failed load also empties the list of the 5 and 9 that were loaded before it.
        new LevelTable().LoadStaticFiles("cut", useEncrypt: true, debuglog: false);
        Assert.Empty(LevelTable.Datas);
        Assert.Single(host.Errors);
    });

    [Fact]
    public void Keyed_tables_replace_and_list_tables_append() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        new LevelTable().LoadText(Table("id exp", "8 1"));
        new LevelTable().LoadText(Table("ID id exp", "5 1 10", "_ 1 20", "5 1 30"));
        // The second load has replaced row 8. Its two rows of ID 5 became one, the last, and the
        // blank ID became 9999, although the id column holds 1 throughout.
        Assert.Equal([(5, 30), (9999, 20)], LevelTable.GetList().Select(level => (level.id, level.Exp)));

        new MoneyTable().LoadText(Table("ID WealthType", "7 heart"));
        new MoneyTable().LoadText(Table("ID WealthType", "7 2"));
        // Here the second load adds its row to the first, although both have ID 7.
        Assert.Equal((2, WealthType.HEART), (MoneyTable.Datas.Count, MoneyTable.GetData(7)!.WealthType));

        new WaveMonstersTable().LoadText(Table("ID monsterGroup monsterRates", "1 5 0/50", "2 2 _", "3 5 _"));
        Assert.Equal([1, 3], WaveMonstersTable.GetMonsterGroupListWithRespawnGroupo(5).Select(wave => wave.id));
        // The rates are 0 and 50, so the draw can only give index 1.
        Assert.Equal(1, WaveMonstersTable.GetData(1)!.GetRateIndex());
    });

    [Fact]
    public void Queries_follow_the_rows_they_name() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        new ChapterTable().LoadText(Table("ID BuiltInOpen OpenChapters RankPoint RankReward_BoxID",
            "1 1 2 30/20/10 1/2||4", "2 0 1 _ _"));
        var first = ChapterTable.GetData(1)!;
        Assert.Equal([Rank.S, Rank.A, Rank.B, Rank.C], new[] { 30, 29, 10, 9 }.Select(score => first.GetRank(score)));
        // The bars part the ranks, so the second list is empty; it gives -1, and so does index 3,
        // past the end.
        Assert.Equal([1, -1, 4, -1], Enumerable.Range(0, 4).Select(first.GetOneRandomBoxGroup));
        // Row 1 opens chapter 2. Row 2 names chapter 1, but that one has BuiltInOpen set, and the
        // answer is null.
        Assert.Equal((null, first), (ChapterTable.GetOpenChapterData(1), ChapterTable.GetOpenChapterData(2)));

        new RandomBoxTable().LoadText(Table("ID Group SubGroup", "1 1 2", "2 1 3", "3 2 1", "4 3 -1"));
        // Group 2 holds row 3, which leads to group 1 with rows 1 and 2. Row 1 leads back to group
        // 2, already visited, and row 2 to group 3 with row 4, where -1 ends the walk.
        Assert.Equal([3, 1, 2, 4], RandomBoxTable.GetInnerSubGroupDropDatas(2).Select(box => box.id));

        new ItemTable().LoadText(Table("ID MainType Rarity Icon", "10 5 4 face", "20 3 1 ring"));
        new ItemModelAwakenTable().LoadText(Table("ID ItemModelId NeedItemId Upgrade traitId",
            "1 10 9 -1 _", "2 10 9 1 0", "3 20 9 1 5"));
        // Row 1 needs item 9 as well, but its Upgrade of -1 passes it over.
        Assert.Equal(2, ItemModelAwakenTable.GetCharacterDataNeedItem(9)!.id);
        Assert.Equal(5, ItemModelAwakenTable.GetData(ItemTable.GetData(20), 1)!.relicData!.traitId);

        new ProductTable().LoadText(Table("ID PriceType StartTime EndTime ViewRewardTypes ViewRewardIds ViewRewardValues",
            "1 1 20260302090000 20260302090001 2/1 10/3 5",
            "2 1 _ 20260302090000 _ x _",
            "3 102 _ 2026-01 _ _ _",
            "4 0 _ _ _ _ _"));
        // The clock stands inside the one-second window of row 1. Row 2 ends at the moment where
        // that window starts, so it is over; the unreadable end of row 3 does not close it; row 4,
        // with PriceType 0, is not active.
        Assert.Equal([true, false, true, false], ProductTable.Datas.Select(product => product.IsActiveProduct()));
        // The first of the two rewards has a value and the second has none, so the second is
        // dropped; item 10 lends its icon, and its Rarity as the Grade.
        var shown = Assert.Single(ProductTable.GetData(1)!.ViewRewardDatas);
        Assert.Equal(("face", 4, 5), (shown.Icon, shown.Grade, shown.value));

        new AchievementTable().LoadText(Table("ID AchievementGroup PrevClearValue ClearValue",
            "1 8 0 99", "2 7 0 10", "3 7 10 30"));
        // A count belongs to the row with PrevClearValue <= count < ClearValue, so 10 moves on to
        // row 3. At 30, past the last row, the answer is the first row of the group.
        Assert.Equal([2, 3, 2], new[] { 9, 10, 30 }.Select(count => AchievementTable.GetAchievementGroup(7, count)!.id));

        new AttendanceTable().LoadText(Table("ID Type StartTime EndTime",
            "1 1 20240301000000 _", "2 1 20240301000000 20240308000000"));
        Assert.Equal([2, null], new[] { 1, 8 }.Select(day => AttendanceTable.GetActiveDataWithType(1, new(2024, 3, day))?.id));

        new RandomBoxRateTable().LoadText(Table("ID randomBoxGroup wealth_51 relic_1 relic_3", "1 40 2500 0 100"));
        var rates = RandomBoxRateTable.GetData(
            new ProductData(null) { RewardType = ProductData.RandomBoxRewardType, RewardID = 40 })!;
        // The number after the underscore becomes the Grade, and the rate of 0 is dropped.
        Assert.Equal([(51, 2500), (3, 100)], rates.consumeRates.Select(chance => (chance.Grade, chance.rate)));

        Localization.Import(Table("Key English", "less -{0}%"));
        // The factor 0.8 is shown as what it takes away: (1 - 0.8) * 100 = 20.
        Assert.Equal("-20%", new TraitLangData(new("""{"langKey":"less","langValueType":2}""")).GetString(0.8f));
        // The stat counts hundredths of a percent: 500 / 100 = 5.
        Assert.Equal("5%", new StatData(new("""{"critical":500}""")).GetValueStr(StatType.Critical));
    });

    [Fact]
    public void A_watch_hears_which_columns_are_read_and_which_rows_are_left_out() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var watch = new ColumnWatch();
        new TraitTable { Watch = watch }.LoadText(Table("id grade traitTypes targetIds valeTypes operatorTypes values note",
            "1 1 1 0 1 1 5 _", "", "2 1 0 0 1 1 5 _", "3 1 1/2 0/7 1 1/2 5/0.8 _", "4 1 1/x 0 1 1 5 _"));
        new OptionSkillTable { Watch = watch }.LoadText(Table("ID amount", "5 3"));
        // Another caller's load, between the watched ones, is its own.
        new LevelTable().LoadText(Table("ID exp", "5 30"));
        new TraitLangDataTable { Watch = watch }.LoadText(Table("id traitType targetId valeType operatorType langKey",
            "1 1 0 1 2 a", "2 1 0 2 2 b", "3 1 0 1 2 c", "3 1 0 9 2 d"));

        // Record numbers skip the blank line. Trait record 3 has one value type for two traits. In
        // the last table, record 3 has the same four key columns as record 1 and replaces it,
        // while the fourth record shares the id 3 alone and replaces nothing.
        Assert.Equal([(2, "traitTypes", 0), (3, "valeTypes", 0), (4, "traitTypes", 0), (1, null, 3)],
            watch.LeftOutRows.Select(row => (row.Record, row.Column, row.ReplacedBy)));
        Assert.Equal(1, Assert.Single(TraitTable.Datas).id);
        // A skill parameter is read whether or not its column is there, so a table that lacks one is told so.
        Assert.Equal((true, true, true), (watch.Asked["icon"], watch.Asked["amount"], watch.Asked["coolTime"]));
        Assert.DoesNotContain("note", watch.Asked.Keys);
        Assert.DoesNotContain("exp", watch.Asked.Keys);
    });

    [Fact]
    public void A_row_that_fails_its_table_is_named_by_line_and_column() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Download("Chapters", Table("ID CostID OpenChapters", "1 1 2", "", "2 1 12/x"));
        Download("Moneys", Table("ID Type WealthType", "", "1 1 heart", "2 1 _"));
        PBUser.LoadStaticDatas();

        var failures = host.Errors.Where(line => line.Contains("failed to load")).ToArray();
        Assert.Collection(failures,
            line => Assert.EndsWith("Row: 2, line 4, column OpenChapters", line),
            line => Assert.EndsWith("""{"ID":2,"Type":1,"WealthType":""} Row: 2, line 4, column WealthType""", line));
    });

    sealed class FirstRow : DataTableSingle
    {
        public int Exp { get; private set; }

        /// <summary>
        /// Overwrites at each call, so the 5 expected above shows that the second row, with 9, is
        /// not passed on.
        /// </summary>
        public override void InsertData(JSONObject row) => Exp = row.GetInt("exp");
    }
}
