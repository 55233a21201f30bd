/*
 * Goes from each skill row through its projectile to the asset, and from the skill's options to
 * the option assets held by that asset. CheckAsset then serves both, testing the projectile id,
 * sounds and aim and building the objects. The sheets supply the cells that faults point at, while
 * the projectile's values come from the game's own ProjectilTable.
 */
namespace Ivra.Tools;

/// <summary>
/// Every skill and option skill has an asset that can aim as its projectile row says, and whose objects can be built.
/// </summary>
sealed class SkillAssetRule() : Rule("skill-assets")
{
    static readonly string[] OptionColumns = ["optionSkill_1", "optionSkill_2", "optionSkill_3"];

    public override void Check(Inspection content)
    {
        foreach (var skill in content["201_skill"].Rows)
        {
            var cell = skill["projectileId"];
            // The projectile's Icon links a skill to its asset: it must equal the asset's
            // prefabName.
            var name = ProjectilTable.GetData(cell.Int)?.Icon;
            var asset = SkillAssets.All.FirstOrDefault(candidate => candidate.prefabName == name);
            cell.Expect(asset is not null, $"there is no skill asset '{name}'");
            if (asset is null)
                continue;
            CheckAsset(cell, asset, asset.skillObj);

            // An option column that names no row is dropped here; ReferenceRule looks up those
            // ids.
            var options = OptionColumns.Select(column => content["202_optionSkill"].Find(skill[column].Int)).OfType<Row>();
            foreach (var option in options)
                CheckOption(option["projectileId"], asset);
        }
    }

    static void CheckOption(Cell projectile, SkillSTO skill)
    {
        // Options are matched by projectile id, not by name as skills are, and only among the
        // options of this skill's asset.
        if (skill.optionSkillSTOs.FirstOrDefault(candidate => candidate.ProjectileId == projectile.Int) is { } asset)
            CheckAsset(projectile, asset, asset.optionObj);
        else
            projectile.Expect(false, $"the asset '{skill.prefabName}' has no option for this projectile");
    }

    static void CheckAsset(Cell projectile, BaseSkillSTO asset, Template template)
    {
        // This matters for skills, which were found by name and may carry another projectile's id;
        // an option was already chosen by it.
        projectile.Expect(
            asset.ProjectileId == projectile.Int, $"the asset '{asset.prefabName}' is for projectile {asset.ProjectileId}");
        // Assets give a sound without its folder, so "hit_2" matches the key "effect/hit_2".
        // OfType drops the names that are null.
        foreach (var clip in new[] { asset.soundName, asset.soundName_2 }.OfType<string>())
            projectile.Expect(AudioLibrary.Clips.Any(named => Path.GetFileName(named.Key) == clip), $"there is no clip '{clip}'");

        var caster = template.Build().Require<SkillCaster>();
        // Without a projectile row the aim falls back to the enum's zero value.
        var aim = ProjectilTable.GetData(projectile.Int)?.spawnType ?? default;
        projectile.Expect(caster.CanAim(aim, asset), $"the asset '{asset.prefabName}' cannot aim by {aim}");

        // A sprite, rig or skin that is missing is refused here.
        caster.projectilePrefab.Build();
    }
}
