/*
 * Checks the waves in three passes: each wave by itself, then that each stage's group has waves,
 * then the scores that a chapter's first stage can bring. CheckWave and CheckScores share the
 * helpers below, which work out from a row how often a wave spawns and which monsters it can
 * bring. The score check weighs the bosses against everything else, so that rank S and a win go
 * together.
 */
namespace Ivra.Tools;

/// <summary>Every wave spawns something, every stage can be won, and only its third boss earns a chapter's rank S.</summary>
sealed class WaveRule() : Rule("waves")
{
    const int BossesToWin = InGameManager.BossesToWin;
    const int BarricadePoints = EnemyManagerTemplate.BarricadePoints;

    public override void Check(Inspection content)
    {
        var waves = content["302_waveMonsters"];
        foreach (var wave in waves.Rows)
            CheckWave(wave, content["102_monster"]);

        var groups = waves.Rows.ToLookup(wave => wave["monsterGroup"].Int);
        foreach (var group in content["301_stage"].Column("monsterGroup"))
            group.Expect(groups.Contains(group.Int), $"there are no waves of group '{group.Text}'");

        foreach (var chapter in content["Chapters"].Rows.Where(chapter => chapter["Type"].Int != ChapterData.RankChapterType))
        {
            // A chapter whose first stage has no row is passed over; a group without waves gives
            // an empty array, and so a complaint about 0 bosses.
            if (content["301_stage"].Find(chapter["StartStage"].Int) is { } stage)
                CheckScores(chapter["RankPoint"], [.. groups[stage["monsterGroup"].Int]], content["102_monster"]);
        }
    }

    static void CheckWave(Row wave, Sheet monsters)
    {
        var (rates, most, place) = (wave["monsterRates"], wave["monsterMaxAmount"], wave["respawnType"]);
        // Weights and ids are matched by position, so their counts must agree, and a sum of 0
        // would leave nothing to choose by.
        rates.Expect(rates.Ints.Length == wave["monsterIds"].Ints.Length && rates.Ints.Sum() > 0, "every monster needs a weight");
        most.Expect(most.Int > 0 && most.Int >= wave["monsterMinAmount"].Int, "the greatest amount is below the least, or 0");
        wave["respawnTime"].Expect(Ticks(wave) > 0, "the wave ends before its first tick");
        if (place.Int is EnemyManager.SquareBarricade or EnemyManager.CircleBarricade)
            most.Expect(most.Int <= BarricadePoints, $"a barricade has {BarricadePoints} places");
        else
            place.Expect(
                place.Int == EnemyManager.AroundHeroine || IsAnchor(place.Int), $"there is no spawn place '{place.Text}'");
        // One id, one tick and an amount of 1 are the only way to pass, as the product of ticks
        // and amount must be exactly 1.
        if (Cast(wave, monsters).Any(IsBoss))
            wave["monsterIds"].Expect(rates.Ints.Length == 1 && Ticks(wave) * most.Int == 1, "a boss comes alone and once");
    }

    static void CheckScores(Cell rankPoints, Row[] waves, Sheet monsters)
    {
        // The scores are in ascending order, so Take below gives the poorest bosses and TakeLast
        // the richest.
        var bosses = waves.SelectMany(wave => Cast(wave, monsters)).Where(IsBoss).Select(Score).Order().ToArray();
        if (!rankPoints.Expect(bosses.Length >= BossesToWin,
                $"the stage brings {bosses.Length} bosses, and is won at {BossesToWin}"))
            return;

        var rankS = rankPoints.Ints.FirstOrDefault();
        // An upper bound: every tick spawns the greatest amount of the wave's best-scoring monster
        // that is no boss. DefaultIfEmpty gives 0 for a wave with no known monster, where Max
        // would throw.
        var mostFromTheRest = waves.Sum(wave => Ticks(wave) * wave["monsterMaxAmount"].Int
            * Cast(wave, monsters).Select(monster => IsBoss(monster) ? 0 : Score(monster)).DefaultIfEmpty().Max());
        rankPoints.Expect(bosses.Take(BossesToWin).Sum() >= rankS, "a win can fall short of rank S");
        // Were three bosses needed, with scores of 100, 200 and 300 and 50 from the rest, rank S
        // would have to lie from 551 to 600: above 200 + 300 + 50, and no more than 100 + 200 +
        // 300.
        rankPoints.Expect(bosses.TakeLast(BossesToWin - 1).Sum() + mostFromTheRest < rankS, "rank S can be had without a win");
    }

    static bool IsAnchor(int place) =>
        place - EnemyManager.FirstAnchor is >= 0 and var index && index < EnemyManagerTemplate.Anchors.Count;

    /// <summary>
    /// Whole intervals that fit into the wave: from 10 to 69 at every 20 is 2.95, so 2 ticks. An
    /// interval of 0 or less gives 0 and is never divided by.
    /// </summary>
    static long Ticks(Row wave) =>
        wave["respawnTime"].Float is > 0 and var interval
            ? (long)((wave["endTime"].Float - wave["startTime"].Float) / interval)
            : 0;

    static IEnumerable<Row> Cast(Row wave, Sheet monsters) => wave["monsterIds"].Ints.Select(monsters.Find).OfType<Row>();

    static bool IsBoss(Row monster) => monster["type"].Int == MonsterData.C_BOSS;

    static int Score(Row monster) => monster["killScore"].Int;
}
