/*
 * Rates the skills of one level by the damage that each does alone, and fails when the best is too
 * far above the median. Run measures each skill twice, first against a crowd and then against a
 * single boss, and prints both figures. The measurements share one game session, so Measure has to
 * set up the stage, the heroine and her skills afresh each time.
 */
namespace Ivra.Tools;

/// <summary>
/// Measures each skill alone, at one level, against a crowd and against a boss. None may outdo the median threefold.
/// </summary>
sealed class SkillsVerb() : Verb("skills", "[--level L] [--seconds S]")
{
    const int Crowd = 80;
    const float MostOverMedian = 3;

    /// <summary>She walks a circle of about four units' radius.</summary>
    const float DegreesPerSecond = 50;

    public override Outcome Run(Options options)
    {
        var (level, seconds) = (options.Number("level", 6), options.Number("seconds", 60));
        using var game = new GameSession(new() { FrameSeconds = 1 / 30f });
        game.SignIn();
        var results = SkillTable.Datas.Where(skill => skill.LV == level)
            .Select(skill => (
                skill.name,
                Crowd: Measure(game, skill, "slagolem", Crowd, seconds),
                Boss: Measure(game, skill, "gloam", 1, seconds)))
            .ToList();
        // An empty list has no median, and zero seconds would put a zero under each figure.
        if (results is [] || seconds == 0)
            throw new UsageException("There is nothing to measure.");

        Console.WriteLine($"{"damage a second",-20}{"crowd",8}{"boss",8}");
        foreach (var (name, crowd, boss) in results.OrderByDescending(result => result.Crowd))
            Console.WriteLine($"{name,-20}{crowd,8:0}{boss,8:0}");
        var (inCrowd, onBoss) =
            (BestOverMedian(results.Select(result => result.Crowd)), BestOverMedian(results.Select(result => result.Boss)));
        return new(Math.Max(inCrowd, onBoss) <= MostOverMedian, new { CrowdOverMedian = inCrowd, BossOverMedian = onBoss });
    }

    static double BestOverMedian(IEnumerable<double> damages)
    {
        var sorted = damages.Order().ToList();
        // The two indexes are the middle pair of an even count, and the same entry of an odd one.
        // For 10, 20, 30 and 90 this gives 2 * 90 / (30 + 20) = 3.6, which is over the limit.
        return Math.Round(2 * sorted[^1] / (sorted[sorted.Count / 2] + sorted[(sorted.Count - 1) / 2]), 2);
    }

    static double Measure(GameSession game, SkillData skill, string model, int count, int seconds)
    {
        game.Rehearse(chapter: 1, waves: false);
        Stagehand.MakeInvincible();
        Array.Clear(SkillDataManager.Instance.learedSkillObjDatas);
        SkillDataManager.Instance.LearnSkill(SkillTraitPoolListTable.Datas.First(entry => entry.skillId == skill.id));
        // The ranking dungeon's last waves outlive any measurement.
        var monster = MonsterTable.Datas.Where(row => row.Model == model && row.Scale == 1).MaxBy(row => row.HP)!;
        Stagehand.Surround(monster, count);

        var bot = new StageBot(game.Host);
        // Steers first and then runs 0.2 game seconds, so her heading turns by 10 degrees a step
        // and comes full circle in 7.2 seconds.
        for (var start = Time.Now; Time.Now - start < seconds; game.Host.RunSeconds(0.2f))
        {
            // Her first orbs may fill a level, which would teach her a second skill.
            PlayerManager.Instance.exp = long.MinValue / 2;
            bot.Steer(Maths.Direction((float)(Time.Now - start) * DegreesPerSecond));
        }
        // Damage is read as missing health of the enemies still listed, which is why they must
        // outlive the measurement.
        return EnemyManager.Instance.GetEnemies().Sum(enemy => (double)monster.HP - enemy.GetCurrentHp) / seconds;
    }
}
