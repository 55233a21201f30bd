namespace Ivra.Skills;

/// <summary>Throws shots that come back, whether or not a monster lives.</summary>
public sealed class ReturnToPlayer : BaseProjectSkill
{
    /// <summary>In degrees.</summary>
    public float projectileSpread;

    /// <summary>Null for the top of the scene.</summary>
    public Node? projectileParentTr;

    public Vector2 mFaceDir => projectileDir?.FaceDir ?? default;

    protected override bool IsSpawnProjectile => true;

    protected override void SpawnProjectile(int rotateOrder) =>
        new Volley(this, projectileDir, projectileSpread).Throw(projectileParentTr, rotateOrder);
}
