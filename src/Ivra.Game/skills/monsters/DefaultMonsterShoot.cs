namespace Ivra.Skills;

/// <summary>One shot at the heroine, or a spray of them.</summary>
public sealed class DefaultMonsterShoot : BaseMonsterShoot
{
    protected override void ActSkill(MonsterData data)
    {
        var aim = Headings.Along(Heroine.Position - transform.Position);
        for (var i = 0; i < Math.Max(Amount, 1); i++)
            MonsterShots.Fire(ProjectilePrefab, selectSkill, data.ATK, transform.Position, Headings.Spray(aim, Angle, Amount, i));
    }
}
