/*
 * Turns a monster's skill row into a flying shot: it loads the template named by the row's Icon,
 * spawns it in the world, then gives it speed, lifetime and damage.
 */
namespace Ivra.Skills;

public static class MonsterShots
{
    public static Template? GetProjectilePrefab(MonsterSkillData skill) =>
        ResourceManager.Load<Template>($"{MonsterBaseSkillObj._path}/{skill.ProjectileData?.Icon}");

    /// <summary>One shot of a skill row, which flies along its up axis.</summary>
    public static void Fire(MonsterSkillData skill, int damage, Vector2 position, float rotation) =>
        Fire(GetProjectilePrefab(skill), skill, damage, position, rotation);

    public static void Fire(Template? template, MonsterSkillData skill, int damage, Vector2 position, float rotation)
    {
        // A skill without a template fires nothing, and the caller is not told.
        if (template is null)
            return;
        var shot = InGameManager.Instance.SpawnProjectile(template, SpawnType.WORLD, position, rotation);
        // The template carries no flight values or damage of its own, so each spawned shot must be
        // given both here.
        shot.Require<MoveProjectile>().InitSettingMonster(skill);
        shot.Require<OnDamageEnemy>().SetDamage(damage);
    }
}
