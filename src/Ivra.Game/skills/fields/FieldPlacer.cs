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

    RandomTarget? _randomTarget => targetPosition as RandomTarget;
    NearestTarget? nearest => targetPosition as NearestTarget;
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
        _randomTarget?.SetDefaultPosition(center);
        caster.MultipleShoot(placeField ??= PlaceField);
    }

    /// <summary>A chain, or else a line from the heroine for each of the nearest monsters.</summary>
    public void DrawLines(bool isChain)
    {
        if (isChain)
        {
            _ChainSpawn();
            return;
        }
        var enemies = EnemyManager.Instance.GetCloserEnemies();
        for (var i = 0; i < Math.Min(caster.ProjectileCount, enemies.Count); i++)
        {
            if (nearest is not null)
                _spawn_Nearest(enemies[i]);
            else if (_randomTarget is { } randomPos)
                _spawn_Random(randomPos.TargetPosition);
        }
    }

    /// <summary>Leaps from the heroine to the nearest monster and on, with one roll for all.</summary>
    void _ChainSpawn()
    {
        var chain = EnemyManager.Instance.FindEnemyChainList(caster.ProjectileCount);
        var damage = caster.Data.GetDamageCalculate(out var iscri);
        var from = Heroine.Node;
        foreach (var enemy in chain)
        {
            _spawn(from, enemy, damage, iscri);
            from = enemy.Node;
        }
    }

    void _spawn_Nearest(EnemyObj enemy) => _spawn(Heroine.Node, enemy, caster.Data.GetDamageCalculate(out var iscri), iscri);

    /// <summary>A line that hurts nothing.</summary>
    void _spawn_Random(Vector2 pos) => NewLine(Heroine.Node).SetUpLineForRandom(caster.Data, Heroine.Node, pos);

    void _spawn(Node first, EnemyObj enemy, int damage, bool iscri) =>
        NewLine(first).SetUpLine(caster.Data, first, enemy, damage, iscri);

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

    LineController NewLine(Node from) =>
        caster.projectilePrefab.Spawn(projectileParentTr, from.Position).Require<LineController>();
}
