namespace Ivra.Tools;

/// <summary>The real stage at its busiest, made to last: nobody dies, and the drops lie out of the heroine's reach.</summary>
static class CrowdedFight
{
    const int Drops = 1000;

    /// <summary>The reaper's, for their millions of health.</summary>
    const int LastingStats = 102999999;

    const int AwakenedLevel = 6;

    /// <summary>One of each make: homing shots, a ring, a chain, a field, a beam and meteors.</summary>
    static readonly int[] SkillGroups = [1, 2, 3, 4, 5, 6];

    public static void Arrange(GameSession game, int monsters, bool armed)
    {
        game.Rehearse(chapter: 1, waves: false);
        Stagehand.MakeInvincible();
        InGameManager.Instance.reaperSummon = true;

        var ordinary = Stagehand.Monster("jellyling");
        var lasting = new MonsterData(null)
        {
            Type = ordinary.Type,
            Model = ordinary.Model,
            Skin = ordinary.Skin,
            monsterSkillIds = ordinary.monsterSkillIds,
            statDataID = LastingStats,
        };
        Stagehand.Surround(lasting, monsters);
        for (var i = 0; i < Drops; i++)
            Stagehand.Drop(ItemType.Exp, Stagehand.SunflowerSeed(i, nearest: 8));

        if (!armed)
        {
            Stagehand.Disarm();
            return;
        }
        // Level by level, since each replaces only the one before it.
        var skills = SkillDataManager.Instance;
        var levels =
            SkillTraitPoolListTable.Datas.Where(entry => entry.IsSkill() && SkillGroups.Contains(entry.SkillData!.SkillGroup));
        foreach (var entry in levels.DistinctBy(entry => entry.skillId).OrderBy(entry => entry.SkillData!.LV))
        {
            if (!skills.getLearedSkillTraitPoolList.Contains(entry))
                skills.LearnSkill(entry);
        }
    }

    /// <summary>The ways in which the fight is no longer the one that was to be measured.</summary>
    public static IEnumerable<string> Flaws(int monsters, bool armed)
    {
        if (armed && !SkillDataManager.Instance.GetLernAllData().All(skill => skill?.LV == AwakenedLevel))
            yield return "Not every slot holds an awakened skill.";
        if (EnemyManager.Instance.GetEnemies().Count(enemy => !enemy.IsDie) is var alive && alive != monsters)
            yield return $"{alive} monsters are alive, not {monsters}.";
        if (InGameManager.Instance.GetDropList().Count < Drops)
            yield return $"Fewer than {Drops} drops are left.";
        if (Time.Scale != 1 || InGameManager.IsGameOver)
            yield return "The stage has stopped.";
    }
}
