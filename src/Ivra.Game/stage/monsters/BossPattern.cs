namespace Ivra.Stage;

/// <summary>Lets a boss fire an aimed shot and a fan, both by its first skill, until the stage is over.</summary>
public sealed class BossPattern : Component
{
    public Template? projectilePrefab;

    float Aim => (PlayerManager.Instance.PlayerPo - Node.Position).Angle();

    public void InitSetting(MonsterData data)
    {
        if (data.GetMonsterSkillList() is not [var skill, ..])
            return;
        StartRoutine(Repeat(DefaultShootPattern, skill));
        StartRoutine(Repeat(CircleFirePattern, skill));
    }

    static IEnumerator<Wait> Repeat(Action<MonsterSkillData> pattern, MonsterSkillData skill)
    {
        while (!InGameManager.IsGameOver)
        {
            pattern(skill);
            yield return Wait.Seconds(skill.CoolTime);
        }
    }

    // A shot flies along its up axis.
    void DefaultShootPattern(MonsterSkillData skill) => Fire(skill, Aim - 90);

    void CircleFirePattern(MonsterSkillData skill)
    {
        if (skill.Amount < 2)
        {
            DefaultShootPattern(skill);
            return;
        }
        for (var i = 0; i < skill.Amount; i++)
            Fire(skill, Aim - 180 + skill.Angle / 2 + i * skill.Angle / (skill.Amount - 1));
    }

    void Fire(MonsterSkillData skill, float rotation) =>
        MonsterShots.Fire(projectilePrefab, skill, skill.DamageAtk, Node.Position, rotation);
}
