namespace Ivra.Skills;

/// <summary>The ways in which a skill's objects hurt monsters. A hit allocates nothing.</summary>
static class Hits
{
    const float ExplosionSeconds = 0.5f;

    static readonly List<Collider> inside = [];

    /// <summary>Gives the node's hit box a fresh roll.</summary>
    public static Node Arm(this Node node, ISkillObjData skill)
    {
        node.Require<OnDamage>().SetDamage(skill, skill.GetDamageCalculate(out var iscri), iscri);
        return node;
    }

    public static EnemyObj? Monster(this Collider collider) => collider.Tag == Tags.Enemy ? collider.Node.Get<EnemyObj>() : null;

    public static void Single(EnemyObj enemy, in SkillValue values, int damage, bool iscri, HitBurst? burst)
    {
        if (enemy.deadchk)
            return;
        burst?.Show(enemy.Node.Position, iscri);
        enemy.TakeDamage(values, damage, iscri);
    }

    /// <summary>On every monster within the skill's size of a point.</summary>
    public static void Area(Vector2 center, in SkillValue values, int damage, bool iscri, HitBurst? burst)
    {
        Physics.OverlapCircle(center, values.Size, Layers.Monsters, inside);
        foreach (var collider in inside)
        {
            if (collider.Node.Get<EnemyObj>() is { } enemy)
                Single(enemy, values, damage, iscri, burst);
        }
    }

    /// <summary>The sight and sound of an area hit. The effect is drawn with a radius of 1 and scaled to the true one.</summary>
    public static void Explode(Template? effect, Node at, ISkillObjData skill)
    {
        if (effect is null)
            return;
        var explosion = effect.Spawn(null, at.Position, at.Rotation);
        explosion.LocalScale = new(skill.TotalSkillValue.Size);
        explosion.DestroyAfter(ExplosionSeconds);
        skill.ActSound_2();
    }
}
