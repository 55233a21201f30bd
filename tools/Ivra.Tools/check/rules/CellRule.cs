/*
 * Tests the tables that GameTables lists, first the key of each row and then the cells of each
 * column with a known type. Those types come from GameTables.ColumnsOf and, for stat and skill
 * tables, from ValueColumns as well. Fits decides for one cell and calls itself for the parts of a
 * list.
 */
using System.Globalization;

namespace Ivra.Tools;

/// <summary>Ids are unique, and every cell is of the kind that the game reads: it would take a mistyped number for 0.</summary>
sealed class CellRule() : Rule("cells")
{
    static readonly string[] WholeStats = ["atk", "hp", "life", "startGold", "reRoll", "startExp"];

    public override void Check(Inspection content)
    {
        foreach (var table in GameTables.All)
        {
            var sheet = content[table.tableName];
            foreach (var row in sheet.Rows)
            {
                // Find returns the first row with an id, so of two rows with one id the upper
                // passes and the lower is reported with the upper one's line.
                if (row.Key.Expect(row.Id > 0, $"'{row.Key.Text}' is no id"))
                    row.Key.Expect(sheet.Find(row.Id) == row, $"row {sheet.Find(row.Id)!.Line} has the same id");
            }
            foreach (var (column, type) in GameTables.ColumnsOf(table).Concat(ValueColumns(table, sheet)))
            {
                // Asking a sheet for a column it lacks reports a fault for each row, so such a
                // column is passed over.
                if (!sheet.Columns.Contains(column))
                    continue;
                foreach (var cell in sheet.Column(column).Where(cell => !cell.IsEmpty))
                    cell.Expect(Fits(cell, type), $"'{cell.Text}' does not read as {type.Name}");
            }
        }
    }

    /// <summary>The columns that a record hands on whole to its stat or skill values.</summary>
    static IEnumerable<(string Name, Type Type)> ValueColumns(DataTable table, Sheet sheet) => table switch
    {
        StatTable => sheet.Columns.Skip(1).Select(name => (name, WholeStats.Contains(name) ? typeof(int) : typeof(float))),
        SkillTable or OptionSkillTable => Enum.GetValues<SkillValueType>()
            .Select(value => ($"{value}", SkillValue.IsFloatValue(value) ? typeof(float) : typeof(int))),
        _ => [],
    };

    /// <summary>
    /// The last arm takes whatever type is left as a whole number: "1.5" fits a float but not an
    /// int.
    /// </summary>
    static bool Fits(Cell cell, Type type) => type switch
    {
        { IsArray: true } => cell.Parts.All(part => Fits(part, type.GetElementType()!)),
        _ when type == typeof(string) => true,
        _ when type == typeof(float) => float.TryParse(cell.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out _),
        _ when type == typeof(DateTime) =>
            DateTime.TryParseExact(cell.Text, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, default, out _),
        _ => int.TryParse(cell.Text, CultureInfo.InvariantCulture, out _),
    };
}
