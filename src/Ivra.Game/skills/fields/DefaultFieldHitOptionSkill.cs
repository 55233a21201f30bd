namespace Ivra.Skills;

/// <summary>An option skill that places fields, meteors or bombs.</summary>
public sealed class DefaultFieldHitOptionSkill : BaseFieldOptionSkill
{
    public Vector2 defaultVector => GetDefualtPos();

    protected override bool IsSpawnProjectile => !isEnemy || base.IsSpawnProjectile;

    /// <summary>A meteor starts as far from its mark as it will fall.</summary>
    public Vector2 GetDefualtPos() =>
        ProjectileName is "Option_Meteor_Projectile" or "Option_ShootingStar_Projectile" or "Option_DivineProtection_Projectile"
            ? -MoveMeteor.Fall
            : default;

    protected override void SpawnFiled() => Placer.PlaceFields(defaultVector);
}
