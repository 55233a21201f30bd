/*
 * Strikes at once for the monster's own ATK, not the skill's AttackDMG, when the heroine is closer
 * than Range.
 */
namespace Ivra.Skills;

public sealed class DefaultMonsterMeleeHit : BaseMonsterMeleeHit
{
    protected override void ActSkill(MonsterData data)
    {
        if (Heroine.DistanceTo(transform) < Range)
            Heroine.Strike(data.ATK);
    }
}
