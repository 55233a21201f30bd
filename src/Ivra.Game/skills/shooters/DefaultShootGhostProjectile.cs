namespace Ivra.Skills;

/// <summary>Releases ghosts once. They are its children, and end with it.</summary>
public sealed class DefaultShootGhostProjectile : BaseProjectSkill
{
    public override bool CanAim(ProjectileSpawnType aim, BaseSkillSTO asset) => true;

    protected override void ActSkill() => MakeProjectile();

    protected override void SpawnProjectile(int rotateOrder)
    {
        for (var i = 0; i < rotateOrder; i++)
            MoveGhostProjectile.Release(projectilePrefab.Spawn(Node, Heroine.Position, Node.Rotation), Data);
    }
}
