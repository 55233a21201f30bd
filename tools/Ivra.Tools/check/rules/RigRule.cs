/*
 * Looks first at the rigs themselves, whose sprites must exist, and then at the table rows that
 * use them. Figures picks the distinct pairs of model and skin from a sheet, and CheckRig tests
 * one pair against the animations that its kind of figure needs. Faults of the first part name the
 * rig, those of the second a table cell.
 */
namespace Ivra.Tools;

/// <summary>Every rig can be read and has its pieces; those that the tables name have the skins and animations played.</summary>
sealed class RigRule() : Rule("rigs")
{
    public override void Check(Inspection content)
    {
        foreach (var name in Rigs.Names)
        {
            foreach (var missing in Rigs.Get(name).SpriteNames.Where(sprite => Sprites.Find(sprite) is null))
                content.Report(new(name + ".rig", 0, null, $"there is no sprite '{missing}'"));
        }

        foreach (var monster in Figures(content["102_monster"]))
        {
            monster["skin"].Expect(monster["skin"].Int > 0, "a monster's skin is a number");
            CheckRig(monster["model"], monster["skin"], "walk", "die");
        }
        foreach (var heroine in Figures(content["ItemModelAwaken"]))
        {
            var model = heroine["model"];
            CheckRig(model, heroine["skin"], "idle", "walk", "die", "attack");
            // A heroine has a second rig for the lobby, named after her model: "x" needs "lobby_x"
            // too. The copied cell changes only its text, so a fault still points at the model
            // cell in the table.
            CheckRig(model with { Text = "lobby_" + model.Text }, heroine["skin"], "idle");
        }
        // MonsterDrop names a skin but no rig, so the skin cell stands in for the model with the
        // fixed name "merchant".
        foreach (var skin in content["MonsterDrop"].Column("skin").Where(skin => !skin.IsEmpty))
            CheckRig(skin with { Text = "merchant" }, skin, "idle");
    }

    /// <summary>
    /// Rows that share model and skin are checked once, and a fault shows at the first of them.
    /// </summary>
    static IEnumerable<Row> Figures(Sheet sheet) =>
        sheet.Rows.Where(row => !row["model"].IsEmpty).DistinctBy(row => (row["model"].Text, row["skin"].Text));

    static void CheckRig(Cell model, Cell skin, params string[] animations)
    {
        var rig = Rigs.Find(model.Text);
        model.Expect(rig is not null, $"there is no rig '{model.Text}'");
        if (rig is null)
            return;
        skin.Expect(rig.Skins.Contains(skin.Text), $"the rig '{rig.Name}' has no skin '{skin.Text}'");
        foreach (var animation in animations)
            model.Expect(rig.Animations.ContainsKey(animation), $"the rig '{rig.Name}' has no animation '{animation}'");
    }
}
