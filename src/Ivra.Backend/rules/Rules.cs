/*
 * Turns the content folder into objects held in memory: the constructor parses the tables through
 * Row, reads the notices as JSON, then loads the raw bytes of the files to be served into Files.
 * The order matters, since the boxes need the pieces, the pieces need Items and Levels, and the
 * images are named by Notices. Later changes on disk do not reach an existing instance.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Ivra.Backend;

/// <summary>What the server takes from the content folder, read once at its start.</summary>
sealed class Rules
{
    public const string TablesPath = "/tables/", NoticesPath = "/notices/";

    /// <param name="asked">Hears the file and the column of each cell that these rules read, and none that others read.</param>
    public Rules(string contentFolder, Action<string, string>? asked = null)
    {
        var (tables, notices) = (Path.Combine(contentFolder, "tables"), Path.Combine(contentFolder, "notices"));
        Row[] Rows(string table) => Row.ReadAll(Path.Combine(tables, table + ".txt"), asked);
        // Of rows with the same ID the first counts; without DistinctBy, ToDictionary would throw
        // on the second.
        Dictionary<int, T> ById<T>(string table, Func<Row, T> read) =>
            Rows(table).DistinctBy(row => row.Id).ToDictionary(row => row.Id, read);
        Price PriceOf(Row row, string currency = "CostID", string amount = "CostValue") =>
            new(row.Int(currency), row.Int(amount));

        try
        {
            Currencies = ById<Currency>("Moneys", row =>
                new(row.Id, row.Text("WealthType"), row.Int("startAmount"), row.Int("chargeMax")));
            Items = ById<Item>("Items", row =>
                new(row.Id, (ItemKind)row.Int("MainType"), row.Int("Rarity"), PriceOf(row, "SellId", "SellValue")));
            Slots = ById<Slot>("EquipSlot", row => new(row.Id, (ItemKind)row.Int("slotType")));
            Levels = [.. Rows("ItemModelAwaken").Select(row => new Level(
                row.Int("ItemModelId"), row.Int("Upgrade"), row.Int("NeedItemId"), row.Int("NeedItemValue"),
                PriceOf(row, "NeedCostId", "NeedCostValue")))];
            Steps = ById<Step>("Step", row => new(
                row.Id, row.Int("StepType"), row.Int("Step"), PriceOf(row), IsPremium: row.Int("StepRewardType") == 2,
                row.Rewards()));
            // Points are split at '/', box groups at '|' and then at '/'. With points 300/200/100
            // and boxes 1/2|3|4|5, a score of 250 has rank 1 and earns box 3, and a score of 50
            // has rank 3 and earns box 5.
            Chapters = ById<Chapter>("Chapters", row => new(
                row.Id, IsRanking: row.Int("Type") == 2, row.Int("BuiltInOpen") != 0, row.Ints("OpenChapters"), PriceOf(row),
                row.Ints("RankPoint"), row.Groups("RankReward_BoxID")));
            // The ViewReward columns win if they hold at least one entry with a kind above 0;
            // otherwise the plain reward columns count.
            Products = ById<Product>("Products", row => new(
                row.Id, PriceOf(row, "PriceType", "PriceValue"),
                row.Rewards("ViewRewardTypes", "ViewRewardIds", "ViewRewardValues") is [_, ..] bundle ? bundle : row.Rewards(),
                row.Int("PurchaseAmount"), (LimitPeriod)row.Int("PurchaseType"), row.Window()));
            PeriodProducts = ById<PeriodProduct>("711_periodProduct", row =>
                new(row.Id, row.Int("ProductId"), row.Int("PeriodDays"), row.Rewards()));
            Quests = ById<Quest>("DailyQuests", row =>
                new(row.Id, (Deed)row.Int("Type"), row.Int("ClearCondition"), row.Rewards()));
            // Column names are matched to the letter, so this table's RewardId and RewardValue are
            // named here; Rewards without arguments asks for RewardID and RewardAmount.
            Achievements = [.. Rows("Achievement").Select(row => new Achievement(
                row.Int("AchievementGroup"), row.Int("Progress"), row.Rewards("RewardType", "RewardId", "RewardValue")))];
            Attendances = [.. Rows("Attendances").Select(row => new Attendance(row.Id, row.Window(), row.Rewards()))];

            // Level 0 rows name the piece that opens each model. A model missing from Items, or
            // one with two such rows, stops the start through the catch below.
            var piecesOf = Levels.Where(level => level.Number == 0)
                .ToDictionary(level => Items[level.Model], level => level.Piece);
            Boxes = Rows("RandomBoxRate").ToDictionary(row => row.Int("randomBoxGroup"), row => new Box(row, piecesOf));

            WelcomeMail = Read(Path.Combine(notices, "welcome-mail.json"));
            Maintenance = Read(Path.Combine(notices, "maintenance.json"));
            Notices = Directory.GetFiles(notices, "notice-*.json").Select(Read).ToDictionary(notice => notice.Id);

            // GetFiles promises no order, and Files keeps that of insertion, so the sort makes the
            // listing repeatable. Each .txt table is served, whether or not it was parsed above.
            foreach (var table in Directory.GetFiles(tables, "*.txt").Order(StringComparer.Ordinal))
                Serve(TablesPath, table);
            // OfType drops the notices without an image; an image that is named but missing stops
            // the start.
            foreach (var image in Notices.Values.Select(notice => notice.Image).OfType<string>())
                Serve(NoticesPath, Path.Combine(notices, image));
        }
        catch (Exception failure) when (failure is IOException or KeyNotFoundException or ArgumentException)
        {
            throw new ServerStartException($"The content in {contentFolder} cannot be used: {failure.Message}");
        }
    }

    public Dictionary<int, Currency> Currencies { get; }
    public Dictionary<int, Item> Items { get; }
    public Dictionary<int, Slot> Slots { get; }
    public Level[] Levels { get; }
    public Dictionary<int, Step> Steps { get; }
    public Dictionary<int, Chapter> Chapters { get; }
    public Dictionary<int, Product> Products { get; }
    public Dictionary<int, PeriodProduct> PeriodProducts { get; }
    public Dictionary<int, Quest> Quests { get; }
    public Achievement[] Achievements { get; }
    public Attendance[] Attendances { get; }

    /// <summary>By group.</summary>
    public Dictionary<int, Box> Boxes { get; }

    public Announcement WelcomeMail { get; }
    public Announcement Maintenance { get; }
    public Dictionary<int, Announcement> Notices { get; }

    /// <summary>By URL path. Nothing else is ever served, so no path from a request reaches the disk.</summary>
    public OrderedDictionary<string, ServedFile> Files { get; } = [];

    static Announcement Read(string path)
    {
        try
        {
            var announcement = JsonSerializer.Deserialize<Announcement>(File.ReadAllBytes(path), JsonSerializerOptions.Web);
            // Absent members come out as null, so Texts needs a check of its own. The throw stays
            // inside the try so that the catch can add the file's path.
            return announcement is { Texts: not null } read
                ? read
                : throw new JsonException("It has no texts.");
        }
        catch (JsonException failure)
        {
            throw new ServerStartException($"{path}: {failure.Message}");
        }
    }

    void Serve(string folder, string path)
    {
        var (name, bytes) = (Path.GetFileName(path), File.ReadAllBytes(path));
        // The key ends in the bare file name, as in /tables/Items.txt. Two notices that share an
        // image set the same entry twice, which the indexer allows and Add would not.
        Files[folder + name] = new(name, bytes, Convert.ToHexStringLower(MD5.HashData(bytes)));
    }
}
