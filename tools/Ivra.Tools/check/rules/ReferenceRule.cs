/*
 * Follows the links between tables that are declared in Required and Optional, where a new link
 * needs only a new entry. Cells turns either list into pairs of a cell and the sheet it points
 * into, and Check resolves each id of the cell there. The item models are handled apart because
 * one of them is exempt, and last come the rows that the code asks for by a fixed id.
 */
namespace Ivra.Tools;

/// <summary>Every id in a table names a row of the table it points into, and the rows that the code asks for exist.</summary>
sealed class ReferenceRule() : Rule("references")
{
    /// <summary>The model of the tutorial's heroine, which is no item.</summary>
    const int TutorialModel = 1010010;

    const string Pool = "200_skillTraitPoolList";

    /// <summary>
    /// Columns may name several columns with a space between them, all pointing into the one
    /// target. A cell here must not be empty, and each id in its list is looked up.
    /// </summary>
    static readonly (string Table, string Columns, string Target)[] Required =
    [
        ("102_monster", "baseStat", "103_baseStat"),
        ("201_skill", "projectileId", "203_projectile"),
        ("202_optionSkill", "projectileId", "203_projectile"),
        ("302_waveMonsters", "monsterIds", "102_monster"),
        ("711_periodProduct", "ProductId", "Products"),
        ("Achievement", "AchievementGroup", "AchievementGroup"),
        ("Chapters", "StartStage", "301_stage"),
        ("Chapters", "CostID", "Moneys"),
        ("ItemModelAwaken", "NeedItemId", "Items"),
        ("ItemModelAwaken", "NeedCostId", "Moneys"),
        ("RandomProduct", "product", "Products"),
        ("Step", "CostID", "Moneys"),
        ("Step", "traitId", "211_trait"),
    ];

    /// <summary>Here an empty cell or 0 means none.</summary>
    static readonly (string Table, string Columns, string Target)[] Optional =
    [
        ("102_monster", "monsterSkillIds", "204_monsterSkill"),
        ("102_monster", "dropList", "MonsterDrop"),
        (Pool, "skillid", "201_skill"),
        (Pool, "traitid", "211_trait"),
        (Pool, "getIdCondition getPoolList banPoolList deletePoolList", Pool),
        ("201_skill", "optionSkill_1 optionSkill_2 optionSkill_3", "202_optionSkill"),
        ("204_monsterSkill", "projectileId", "203_projectile"),
        ("301_stage", "chapterId", "Chapters"),
        ("Chapters", "OpenChapters", "Chapters"),
        ("ItemModelAwaken", "NextGrade", "ItemModelAwaken"),
        ("ItemModelAwaken", "baseSkillTraitPoolid", Pool),
        ("ItemModelAwaken", "baseStat", "103_baseStat"),
        ("ItemModelAwaken", "traitId", "211_trait"),
        ("Items", "SellId", "Moneys"),
        ("RandomBoxs", "DropID", "Drops"),
    ];

    /// <summary>
    /// Ids that the game uses without reading them from a table, so no link above would show that
    /// such a row is gone.
    /// </summary>
    static readonly (string Table, int Id)[] KnownToTheCode =
    [
        ("102_monster", 102999999), ("102_monster", 102999001), ("301_stage", 301000000), ("Chapters", 20000),
        ("Items", 10100100), ("Moneys", 51), ("Products", 701999001), ("Products", 701999100),
    ];

    public override void Check(Inspection content)
    {
        foreach (var (cell, target) in Cells(content, Required))
        {
            cell.Expect(!cell.IsEmpty, "the cell is empty");
            Array.ForEach(cell.Parts, id => id.Resolve(target));
        }
        // Only a cell whose whole text is 0 is passed over; a 0 within a longer list is still
        // looked up and must name a row.
        foreach (var (cell, target) in Cells(content, Optional).Where(link => link.Cell.Text != "0"))
            Array.ForEach(cell.Parts, id => id.Resolve(target));

        var levels = content["ItemModelAwaken"];
        // The tutorial model has no row in Items, so resolving it would report a fault for content
        // that is right.
        foreach (var model in levels.Column("ItemModelId").Where(model => model.Int != TutorialModel))
            model.Resolve(content["Items"]);
        // Level -1 lies outside the levels 0 and up that LadderRule expects, but that rule starts
        // from the models in Items and so does not meet this one.
        if (!levels.Where("ItemModelId", TutorialModel).Any(level => level["Upgrade"].Int == -1))
            levels.Report(0, "ItemModelId", $"the tutorial needs model {TutorialModel} at level -1");

        // A missing row has no line to point at, so the fault is reported for the table as a
        // whole, with row 0 and no column.
        foreach (var (table, id) in KnownToTheCode.Where(known => content[known.Table].Find(known.Id) is null))
            content[table].Report(0, null, $"the game needs a row {id}");
    }

    /// <summary>
    /// The entry for 201_skill, with its three optionSkill columns, yields three cells for each
    /// skill row, each paired with the sheet 202_optionSkill.
    /// </summary>
    static IEnumerable<(Cell Cell, Sheet Target)> Cells(
        Inspection content, (string Table, string Columns, string Target)[] links) =>
        from link in links
        from column in link.Columns.Split(' ')
        from cell in content[link.Table].Column(column)
        select (cell, content[link.Target]);
}
