/*
 * Runs a routine that drops an armed thorn at the node's current position, plays a sound and waits
 * RateTime seconds, until the game is over.
 */
namespace Ivra.Skills;

/// <summary>Sows thorns wherever it goes.</summary>
public sealed class CreateProjectileDuration : BaseProjectilObj
{
    const float ThornRotation = 1;

    public override void MakeProjectile() => StartRoutine(Sow());

    IEnumerator<Wait> Sow()
    {
        while (!InGameManager.IsGameOver)
        {
            projectilePrefab.Spawn(null, Node.Position, ThornRotation).Arm(m_skill);
            m_skill.ActSound_1();
            yield return Wait.Seconds(m_skill.TotalSkillValue.RateTime);
        }
    }
}
