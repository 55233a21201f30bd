namespace Ivra.Tools;

/// <summary>
/// Plays a new account until a chapter is cleared, and then the ranking dungeon as often as --ranking asks.
/// With --idle or --leap it plays one run, which must be lost.
/// </summary>
sealed class AutoplayVerb() : Verb("autoplay", "--seed S --through N [--runs MOST] [--idle] [--leap] [--ranking RUNS]")
{
    /// <summary>Well beyond what the whole game should take.</summary>
    const int MostRuns = 120;

    public override Outcome Run(Options options)
    {
        var (idle, leap, through) = (options.Flag("idle"), options.Flag("leap"), options.Number("through", 1));
        var mostRuns = idle || leap ? 1 : options.Number("runs", MostRuns);
        using var career = new Career(options.Number("seed", 1));
        var tutorial = career.Begin();
        if (Career.Chapters.All(chapter => chapter.ChapterId != through))
            throw new UsageException($"There is no chapter {through}.");
        Console.WriteLine($"tutorial: {tutorial}");
        if (leap)
            career.LeapTo(through);

        while (career.Cleared < through && career.Runs < mostRuns)
        {
            var run = career.PlayNext(idle);
            Console.WriteLine($"run {career.Runs}, chapter {run.Chapter}: {run}; {LobbyBot.Standing}");
        }

        var ranking = new List<double>();
        for (var attempt = 1; attempt <= options.Number("ranking", 0); attempt++)
        {
            var run = career.PlayRanking();
            ranking.Add(Math.Round(run.Seconds / 60, 1));
            Console.WriteLine($"ranking {attempt}: {run}; {LobbyBot.Standing}");
        }

        var errors = career.Errors.ToList();
        foreach (var (error, count) in errors.CountBy(error => error))
            Console.WriteLine($"{count} x {error}");
        var isAsExpected = idle || leap ? career.Cleared == 0 : career.Cleared >= through;
        return new(
            isAsExpected && errors is [],
            new { career.Cleared, career.Runs, Errors = errors.Count, career.Reapers, RankingMinutes = ranking });
    }
}
