namespace Ivra.Skills;

/// <summary>An option skill that throws shots that come back.</summary>
public sealed class ReturnToPlayerOptionSkill : BaseProjectOptionSkill
{
    /// <summary>In degrees.</summary>
    public float projectileSpread;

    public Vector2 mFaceDir => projectileDir?.FaceDir ?? default;

    protected override bool IsSpawnProjectile => true;

    protected override void SpawnProjectile(int rotateOrder) =>
        new Volley(this, projectileDir, projectileSpread).Throw(null, rotateOrder);
}
