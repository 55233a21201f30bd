namespace Ivra.Skills;

/// <summary>Places fields, meteors or bombs.</summary>
public sealed class DefaultFieldHit : BaseFieldSkill
{
    public Vector2 defaultVector => GetDefualtPos();

    protected override bool IsSpawnProjectile => !isEnemy || base.IsSpawnProjectile;

    /// <summary>A meteor starts as far from its mark as it will fall.</summary>
    public Vector2 GetDefualtPos() =>
        ProjectileName is "Meteor_Projectile" or "ShootingStar_Projectile" ? -MoveMeteor.Fall : default;

    protected override void SpawnFiled() => Placer.PlaceFields(defaultVector);
}
