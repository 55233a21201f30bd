/*
 * Turns cells of the stage, monster, wave and projectile tables into template paths and has
 * CheckExists load each, so that a path without a template is reported at its cell.
 */
namespace Ivra.Tools;

/// <summary>The maps, monsters, alarms and hostile shots that the tables name are registered templates.</summary>
sealed class TemplateRule() : Rule("templates")
{
    public override void Check(Inspection content)
    {
        foreach (var map in content["301_stage"].Column("stagePrefab"))
            CheckExists("Stage", map);
        // The path takes its folder from the type and its name from the model, so only rows alike
        // in both are the same check.
        foreach (var monster in content["102_monster"].Rows.DistinctBy(monster => (monster["type"].Int, monster["model"].Text)))
            CheckExists(EnemyManager.GetPath((EnemyManager.MonsterType)monster["type"].Int), monster["model"]);

        var alarms = content["302_waveMonsters"].Column("notiEffectName").Where(alarm => !alarm.IsEmpty);
        foreach (var alarm in alarms.DistinctBy(alarm => alarm.Text))
            CheckExists("PB/Alarm", alarm);

        // Find gives null for an id without a row, and OfType drops it.
        var shots = content["204_monsterSkill"].Column("projectileId").Select(id => content["203_projectile"].Find(id.Int));
        foreach (var shot in shots.OfType<Row>())
            CheckExists("PB/EnemyProjectile", shot["icon"]);
    }

    static void CheckExists(string folder, Cell name) =>
        name.Expect(
            Resources.Load<Template>($"{folder}/{name.Text}") is not null, $"there is no template '{folder}/{name.Text}'");
}
