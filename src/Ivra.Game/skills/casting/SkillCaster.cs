namespace Ivra.Skills;

public interface ISkillObj
{
    SpawnType spawnType { get; }
}

/// <summary>
/// What skill objects and option objects share: the data that they fire with, and how they spawn and time their objects.
/// </summary>
public abstract class SkillCaster : Component, ISkillObj
{
    /// <summary>The shot, field or line.</summary>
    public required Template projectilePrefab;

    /// <summary>There from the moment that the object is told to act.</summary>
    public abstract BaseSkillObjData Data { get; }

    public SkillValue Values => Data.TotalSkillValue;
    public SpawnType spawnType => Data.SpawnType;
    public float RangeValue => Values.Range;
    public int ProjectileCount => Values.Amount;

    /// <summary>Seconds between the objects of one firing; they all come at once unless it is above 0.</summary>
    public float Delay => Data.Row.Delay;

    /// <summary>It keeps one field for good.</summary>
    public bool IsInfinitySkill => FieldDamage.IsPermanent(Values);

    public ISkillSTO? STO => Data.STO;
    public int ProjectileId => Data.ProjectileId;
    public string ProjectileName => Data.ProjectileName;
    public bool isEnemy => Data.GetIsEnemy;
    public bool isWaitEffectSkill => Data.GetWaitEffectSkill;
    public bool isRotateSkill => Data.GetIsRotateSkill;
    public bool isMovingRotate => Data.GetIsMovingRotate;
    public bool isTickDamage => Data.GetIsTickDamage;
    public bool isDoubleLaser => Data.GetIsDoubleLaser;
    public bool isJoystickNearest => Data.GetIsJoysticNearest;
    public bool isSummonSkill => Data.GetIsSummon;
    public bool isThornsSkill => Data.GetIsThornsSkill;
    public bool isMultipleProjectile => Data.GetIsMultipleProjectile;

    /// <summary>Whether a projectile row's way of aiming gives this object the strategy that it needs with that asset.</summary>
    public abstract bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset);

    /// <summary>One firing.</summary>
    public abstract void MakeProjectile();

    public void ActSound_1() => Data.ActSound_1();

    public void ActSound_2() => Data.ActSound_2();

    public void DeAct() => Node.Active = false;

    public Node Spawn(Vector2 position, float rotation) =>
        InGameManager.Instance.SpawnProjectile(projectilePrefab, spawnType, position, rotation)!;

    /// <summary>Spawns the firing's amount of objects, at once or as a series.</summary>
    public void MultipleShoot(Action spawnOne)
    {
        if (Delay > 0)
        {
            StartRoutine(MultipleShootRateTime(spawnOne, Delay));
            return;
        }
        for (var i = 0; i < ProjectileCount; i++)
            spawnOne();
    }

    /// <summary>Makes the strategy that aims.</summary>
    protected abstract void InitProjectileData();

    /// <summary>Gets ready to fire, unless the data gives no way to aim.</summary>
    protected bool Prepare()
    {
        if (Data.STO is not BaseSkillSTO asset || !CanAim(Data.ProjectileData?.spawnType ?? default, asset))
        {
            Data.ReportCannotAim();
            return false;
        }
        InitProjectileData();
        return true;
    }

    IEnumerator<Wait> MultipleShootRateTime(Action spawnOne, float rateTime)
    {
        for (var i = 0; i < ProjectileCount; i++)
        {
            spawnOne();
            yield return Wait.Seconds(rateTime);
        }
    }
}
