namespace Ivra.Skills;

/// <summary>The geometry of one firing of a shooter, be it a skill or an option skill.</summary>
sealed class Volley(SkillCaster caster, BaseDirectionProjectile? projectileDir, float spread, bool isMirrored = false)
{
    const int FullCircle = 360;

    /// <summary>The asset picks one of the patterns of <see cref="FireByAsset"/> that reads a direction.</summary>
    public static bool IsAimed(BaseSkillSTO asset) =>
        asset.IsRotateSkill ? asset.IsMovingRotate : asset.IsTickDamage || asset.IsWaitEffectSkill || asset.IsJoysticNearest;

    public static bool IsOrbit(BaseSkillSTO asset) => asset is { IsRotateSkill: true, IsMovingRotate: false };

    /// <summary>Fires the pattern that the asset's switches pick. False when they pick none, and the spread decides.</summary>
    public bool FireByAsset(int count)
    {
        if (caster.isRotateSkill && !caster.isMovingRotate)
            OrbitRing(count);
        else if (caster.isRotateSkill)
            MovingEmitters(count);
        else if (caster.isTickDamage)
            TickingField();
        else if (caster.isWaitEffectSkill)
            Lasers(caster.isDoubleLaser ? 2 : 1);
        else if (caster.isJoystickNearest)
            AimedShot();
        else
            return false;
        return true;
    }

    /// <summary>Without a spread, shots that are each aimed anew; with one, a fan.</summary>
    public void FireBySpread(int count)
    {
        if (spread == 0)
        {
            caster.MultipleShoot(AimedShot);
            return;
        }
        var aim = GetRotation();
        for (var i = 0; i < Math.Max(count, 1); i++)
            Shot(Heroine.Position, Headings.Fan(aim, spread, count, i));
    }

    public void Ring(Vector2 center, int count)
    {
        var aim = Headings.Along(GetDir());
        for (var i = 0; i < Math.Max(count, 1); i++)
            Shot(center, Headings.Ring(aim, spread, count, i));
    }

    /// <summary>Shots that fly out and come back.</summary>
    public void Throw(Node? parent, int count)
    {
        var aim = Headings.Along(GetDir());
        for (var i = 0; i < Math.Max(count, 1); i++)
            SkillSetting(caster.projectilePrefab.Spawn(parent, Heroine.Position, Headings.Spray(aim, spread, count, i)));
    }

    public void Shot(Vector2 position, float rotation) => Launch(caster.Spawn(position, rotation).Arm(caster.Data));

    Vector2 GetDir() => projectileDir?.GetDir() ?? default;

    float GetRotation() => Headings.Along(GetDir()) * (isMirrored ? -1 : 1);

    void AimedShot() => Shot(Heroine.Position, GetRotation());

    /// <summary>A shot that sows thorns arms itself.</summary>
    void SkillSetting(Node projectile)
    {
        if (caster.isThornsSkill)
            projectile.Require<CreateProjectileDuration>().InitSetting(caster.Data, null);
        else
            projectile.Arm(caster.Data);
        Launch(projectile);
    }

    void OrbitRing(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var orbiter = caster.Spawn(Heroine.Position, Heroine.Node.Rotation).Arm(caster.Data);
            orbiter.Get<RotationObject>()
                ?.SetData(Heroine.Node, caster.RangeValue, FullCircle / count * i, caster.Values.LifeTime);
        }
    }

    void MovingEmitters(int count)
    {
        var aim = Headings.Along(GetDir());
        for (var i = 0; i < Math.Max(count, 1); i++)
        {
            var emitter = caster.Spawn(Heroine.Position, Headings.Spray(aim, spread, count, i)).Require<CreateProjectileAngle>();
            emitter.InitSetting(caster.Data, emitter.Node);
            emitter.SetAngle(count == 0 ? 0 : FullCircle / count, autoStart: true);
            Launch(emitter.Node);
        }
    }

    void TickingField()
    {
        var field = caster.Spawn(Heroine.Position, GetRotation());
        Launch(field);
        field.Require<FieldDamage>().Arm(caster.Data);
    }

    /// <summary>A beam lies along its x axis, and starts one unit ahead of the heroine.</summary>
    void Lasers(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var direction = GetDir();
            var emitter = caster.Spawn(Heroine.Position + direction.Normalized(), direction.Angle())
                .Require<CreateProjectileForLaser>();
            emitter.Node.LocalScale = new(caster.Data.Row.Collision);
            emitter.InitSetting(caster.Data, null);
            emitter.SetRotation(direction.Angle());
        }
    }

    void Launch(Node shot) => shot.Require<MoveProjectile>().InitSetting(caster.Values.Speed, caster.Values.LifeTime);
}
