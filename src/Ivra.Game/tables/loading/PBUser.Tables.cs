/*
 * Fills the game's static tables from downloaded files. LoadStaticDatas imports the language
 * sheet, then the trait texts, then the tables in their listed order, passing each through Load so
 * that an expected failure is logged and the next one still runs. The table objects are needed
 * only while loading, because their records live in static containers.
 */
namespace Ivra.Progression;

public partial class PBUser
{
    /// <summary>In the order of loading: products and attendances look up their items as they are built.</summary>
    internal static DataTable[] DownloadedTables() =>
    [
        new MonsterDropTable(),
        new EquipSlotTable(),
        new LevelTable(),
        new OptionSkillTable(),
        new ProjectilTable(),
        new SkillTable(),
        new StageTable(),
        new StatTable(),
        new TraitTable(),
        new RandomBoxRateTable(),
        new SkillTraitPoolListTable(),
        new AchievementTable(),
        new AchievementGroupTable(),
        new MonsterTable(),
        new WaveMonstersTable(),
        new MonsterSkillTable(),
        new StepTable(),
        new PeriodProductTable(),
        new ChapterTable(),
        new DailyQuestTable(),
        new DropTable(),
        new ItemTable(),
        new ItemModelAwakenTable(),
        new MoneyTable(),
        new ProductTable(),
        new RandomBoxTable(),
        new AttendanceTable(),
        new RandomProductTable(),
    ];

    /// <summary>Imports the downloaded language sheet and loads every table. One that fails does not hold up the rest.</summary>
    public static void LoadStaticDatas()
    {
        Load("lang", () =>
        {
            // Without a downloaded sheet, Read gives null and nothing is imported.
            if (TableText.Read(TableText.DownloadPath("lang")) is { } sheet)
                Localization.Import(sheet);
        });

        var traitTexts = new TraitLangDataTable();
        Load(traitTexts.tableName, traitTexts.LoadLocalTable);
        foreach (var table in DownloadedTables())
            Load(table.tableName, table.loadDatas);
    }

    /// <summary>
    /// Only the exception types named in the filter are logged; another type leaves
    /// LoadStaticDatas, and the tables after it stay unloaded.
    /// </summary>
    static void Load(string tableName, Action load)
    {
        try
        {
            load();
        }
        catch (Exception fault) when (fault is FormatException or ContentException or IOException or UnauthorizedAccessException)
        {
            var row = fault.Data["row"] is { } number ? $" Row: {number}, line {fault.Data["line"]}" : "";
            var column = fault.Data[DataTable.FaultColumn] is string name ? $", column {name}" : "";
            Log.Error($"Table {tableName} failed to load. {fault.Message}{row}{column}");
        }
    }
}
