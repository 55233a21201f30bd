/*
 * Waits out a charge, then spawns a single beam beside the emitter, under the same parent.
 * SetRotation has to come before the wait ends, since the rotation is read only at the spawn.
 */
namespace Ivra.Skills;

/// <summary>Releases one beam when its charge animation reaches a frame.</summary>
public sealed class CreateProjectileForLaser : BaseProjectilObj
{
    public required SpriteAnimationController _SAC;
    public required int targetFrame;

    float facingRotation;

    /// <summary>The first rotation other than 0 holds.</summary>
    public void SetRotation(float rotation)
    {
        if (facingRotation == 0)
            facingRotation = rotation;
    }

    public override void MakeProjectile() => StartRoutine(Charge());

    IEnumerator<Wait> Charge()
    {
        // Frames divided by frames per second: frame 24 at 12 fps waits 2 seconds.
        yield return Wait.Seconds(targetFrame / _SAC.fps);
        var beam = projectilePrefab.Spawn(Node.Parent, Node.Position, facingRotation);
        beam.LocalScale = new(m_skill.TotalSkillValue.Size, m_skill.TotalSkillValue.Collision);
        beam.Arm(m_skill);
        m_skill.ActSound_1();
    }
}
