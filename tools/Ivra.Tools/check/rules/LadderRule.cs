/*
 * Tests ladders by position: the rows are taken in file order, unsorted, and each must hold the
 * number that its place calls for. CheckCounting does this for all of them, and CheckLevels adds
 * the row count and the links between item levels.
 */
namespace Ivra.Tools;

/// <summary>Whatever is climbed a step at a time has every step: item levels, the laboratory and achievement chains.</summary>
sealed class LadderRule() : Rule("ladders")
{
    const int TopCharacterLevel = 20, TopRelicLevel = 10;

    public override void Check(Inspection content)
    {
        var levels = content["ItemModelAwaken"];
        foreach (var (type, top) in new[] { (ItemData.CharacterType, TopCharacterLevel), (ItemData.RelicType, TopRelicLevel) })
        {
            foreach (var model in content["Items"].Where("MainType", type))
                CheckLevels(model, [.. levels.Where("ItemModelId", model.Id)], top);
        }

        CheckCounting(content["Step"].Column("Step"), from: 0);
        foreach (var chain in content["Achievement"].Rows.GroupBy(step => step["AchievementGroup"].Int))
            CheckCounting(chain.Select(step => step["Progress"]), from: 1);
    }

    static void CheckLevels(Row model, Row[] levels, int top)
    {
        model.Key.Expect(levels.Length == top + 1, $"ItemModelAwaken has {levels.Length} rows for the levels 0 to {top}");
        CheckCounting(levels.Select(level => level["Upgrade"]), from: 0);
        foreach (var (index, level) in levels.Index())
        {
            // Each level names the id of the row after it, and the last level names 0.
            var next = levels.ElementAtOrDefault(index + 1)?.Id ?? 0;
            level["NextGrade"].Expect(level["NextGrade"].Int == next, $"expected {next}");
        }
    }

    static void CheckCounting(IEnumerable<Cell> steps, int from)
    {
        // Only the first break is reported, since the steps after it are usually off as well.
        // Counting from 0, the steps 0, 1, 3, 4 give index 2 and "expected 2"; without a break the
        // default tuple has a null cell and nothing is reported.
        var (index, stray) = steps.Index().FirstOrDefault(step => step.Item.Int != from + step.Index);
        stray?.Expect(false, $"expected {from + index}");
    }
}
