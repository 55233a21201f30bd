namespace Ivra.Skills;

/// <summary>Where the fields and lines of one skill, or of one option skill, go.</summary>
public sealed class FieldPlacer(SkillCaster caster)
{
    BaseTargetField? targetPosition;
    FieldDamage? infinityProjectile;
    Action? placeField;

    /// <summary>A monster lives, and no permanent field stands yet.</summary>
    public bool HasWork => EnemyManager.Instance.IsSpawnEnemy && !infinityProjectile.IsAlive();

    /// <summary>The strategy's points are counted from the heroine.</summary>
    bool IsMeteor { get; set; }

    Node projectileParentTr => targetPosition?.TargetTr() ?? caster.Node;

    public void Aim()
    {
        var isMeteor = IsMeteor;
        targetPosition = caster.Data.ProjectileData!.getFieldProjectileType(caster.RangeValue, ref isMeteor);
        IsMeteor = isMeteor;
    }

    public void End() => infinityProjectile?.Node.Destroy();

    /// <param name="center">Random points are drawn around this offset from the heroine.</param>
    public void PlaceFields(Vector2 center)
    {
        (targetPosition as RandomTarget)?.SetDefaultPosition(center);
        caster.MultipleShoot(placeField ??= PlaceField);
    }

    /// <summary>Leaps from the heroine to the nearest monster and on, with one roll for all.</summary>
    public void StrikeChain()
    {
        var chain = EnemyManager.Instance.FindEnemyChainList(caster.ProjectileCount);
        var damage = caster.Data.GetDamageCalculate(out var iscri);
        var from = Heroine.Node;
        foreach (var enemy in chain)
        {
            NewLine(from).SetUpLine(caster.Data, from, enemy, damage, iscri);
            from = enemy.Node;
        }
    }

    /// <summary>A line from the heroine to each of the nearest monsters, or as many harmless ones to random points.</summary>
    public void StrikeEach()
    {
        var nearest = EnemyManager.Instance.GetCloserEnemies();
        for (var i = 0; i < Math.Min(caster.ProjectileCount, nearest.Count); i++)
        {
            if (targetPosition is NearestTarget)
                NewLine(Heroine.Node).SetUpLine(caster.Data, Heroine.Node, nearest[i], caster.Data.GetDamageCalculate(out var iscri), iscri);
            else if (targetPosition is RandomTarget)
                NewLine(Heroine.Node).SetUpLineForRandom(caster.Data, Heroine.Node, targetPosition.TargetPosition);
        }
    }

    /// <summary>A permanent field is spawned once, and armed anew at every firing.</summary>
    void PlaceField()
    {
        var point = targetPosition!.TargetPosition + (IsMeteor ? Heroine.Position : default);
        var isPermanent = caster.IsInfinitySkill;
        var field = isPermanent && infinityProjectile.IsAlive()
            ? infinityProjectile
            : caster.Spawn(point, caster.Node.Rotation).Require<FieldDamage>();
        field.Arm(caster.Data);
        if (isPermanent)
            infinityProjectile = field;
    }

    LineController NewLine(Node from) => caster.projectilePrefab.Spawn(projectileParentTr, from.Position).Require<LineController>();
}
