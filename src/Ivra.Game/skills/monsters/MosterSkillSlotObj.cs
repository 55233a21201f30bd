namespace Ivra.Skills;

/// <summary>Runs a monster's skills, from its spawn until it goes back to its pool or the stage is over.</summary>
public sealed class MosterSkillSlotObj : Component
{
    readonly List<MonsterBaseSkillObj> skillDataList = [];

    /// <summary>The skill objects of the monster's last life are reused where the kinds agree.</summary>
    public void InitData(EnemyObj enemy, IReadOnlyList<MonsterSkillData> monsterSkillDatas, MonsterData data)
    {
        CancelAll();
        var count = 0;
        for (var i = 0; i < monsterSkillDatas.Count; i++)
        {
            var row = monsterSkillDatas[i];
            if (count == skillDataList.Count || skillDataList[count].SkillType != row.Type)
            {
                if (MonsterSkillFactory.GetMonsterBaseSkill(row) is not { } skill)
                    continue;
                skillDataList.Insert(count, skill);
            }
            skillDataList[count++].setData(enemy, row, data);
        }
        skillDataList.RemoveRange(count, skillDataList.Count - count);
        Enabled = count > 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (InGameManager.IsGameOver)
        {
            Enabled = false;
            return;
        }
        foreach (var skill in skillDataList)
        {
            skill.UpdateTime(Time.Delta);
            skill.Act();
        }
    }

    protected override void OnDisabled() => CancelAll();

    void CancelAll()
    {
        foreach (var skill in skillDataList)
            skill.Cancel();
    }
}
