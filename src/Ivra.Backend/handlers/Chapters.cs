/*
 * Takes a run from its start to its rewards. Play checks the unlock, takes the price and inserts a
 * row into runs; Complete scores that row, pays the boxes of the rank and stores the answer as
 * JSON; Bonus pays those boxes again once there is a result. A null result or bonus column marks a
 * step not yet taken, and a filled one sends the call to Repeat, which pays nothing. Sweep pays
 * without a row in runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ivra.Backend;

/// <summary>Runs, sweeps and rankings. A run keeps its answers, so that a game which missed one can ask again.</summary>
static class Chapters
{
    /// <summary>
    /// Indexed by the number that Rank returns: 0 is S, 1 is A, 2 is B and 3 is C.
    /// </summary>
    const string RankNames = "SABC";
    const int RankingLength = 100;

    sealed record Run(int Id, int Chapter, int Score, string? Result, string? Bonus);

    public static object? List(Call call)
    {
        call.Player.Touched.Chapters.UnionWith(call.Player.Save.BestScores.Keys);
        return null;
    }

    public static object Play(Call call)
    {
        var (player, chapter) = (call.Player, call.Parameters.Row("chapterId", call.Rules.Chapters));
        // The predecessor is the first chapter whose Opens names this one. A chapter that starts
        // open, or that no other names, has none and can be played at once.
        var before = chapter.StartsOpen
            ? null
            : call.Rules.Chapters.Values.FirstOrDefault(other => other.Opens.Contains(chapter.Id));
        Refusal.Unless(before is null || player.HasCleared(before), Reason.CHAPTER_LOCKED);
        player.Pay(chapter.Price);

        Quests.Count(call, Deed.StartStage);
        if (chapter.IsRanking)
            Quests.Count(call, Deed.StartRankingStage);
        return new
        {
            chapterPlayId =
                call.Database.Int($"INSERT INTO runs (player, chapter) VALUES ({player.Id}, {chapter.Id}) RETURNING id"),
            questInfoList = Quests.States(call),
        };
    }

    /// <summary>The score alone decides the rank, and rank S alone clears; the game's "clear" flag is not asked.</summary>
    public static object Complete(Call call)
    {
        var (run, score) = (FindRun(call), call.Parameters.Int("score", min: 0));
        // This must come before anything is recorded or paid. The score of a repeated call is
        // ignored.
        if (run.Result is not null)
            return Repeat(call, run, run.Result);

        var (player, chapter) = (call.Player, call.Rules.Chapters[run.Chapter]);
        // The score is recorded first because the answer below reads BestScores by index, which
        // needs an entry for this chapter.
        player.Record(chapter.Id, score);
        var result = new
        {
            rewards = player.Give(chapter.Rewards(chapter.Rank(score))),
            rankInfo = new
            {
                lastHighScore = player.Save.BestScores[chapter.Id],
                lastHighScoreRanking = Place(call, chapter.Id),
                scoreRankLevel = RankNames[chapter.Rank(score)],
            },
        };
        var report = JsonSerializer.Serialize(result);
        call.Database.Execute($"UPDATE runs SET score = {score}, result = {report} WHERE id = {run.Id}");
        return result;
    }

    /// <summary>The advertisement's bonus: the boxes of the completed run's rank once more.</summary>
    public static object Bonus(Call call)
    {
        var run = FindRun(call);
        Refusal.Unless(run.Result is not null, Reason.NOTHING_TO_CLAIM);
        if (run.Bonus is not null)
            return Repeat(call, run, run.Bonus);

        var chapter = call.Rules.Chapters[run.Chapter];
        // The rank is worked out again from the stored score, so it matches the one that Complete
        // paid unless the rules have changed since.
        var result = new { rewards = call.Player.Give(chapter.Rewards(chapter.Rank(run.Score))) };
        call.Database.Execute($"UPDATE runs SET bonus = {JsonSerializer.Serialize(result)} WHERE id = {run.Id}");
        return result;
    }

    public static object Sweep(Call call)
    {
        var (chapter, quantity) = (call.Parameters.Row("chapterId", call.Rules.Chapters), call.Parameters.Quantity("quantity"));
        Refusal.Unless(!chapter.IsRanking && call.Player.HasCleared(chapter), Reason.CHAPTER_NOT_CLEARED);
        call.Player.Pay(new(Currency.SweepTicket, 1), quantity);
        // Each sweep costs one unit of the chapter's currency whatever the chapter's own price: a
        // quantity of 3 takes 3 sweep tickets and 3 units, even where a run costs 5.
        call.Player.Pay(chapter.Price with { Amount = 1 }, quantity);
        // Only chapters cleared with rank S get here, so the boxes are those of rank 0.
        return new { rewards = call.Player.Give(chapter.Rewards(rank: 0, quantity)) };
    }

    public static object Ranking(Call call)
    {
        var (player, chapter) = (call.Player, call.Parameters.Row("chapterId", call.Rules.Chapters).Id);
        // Equal scores are ordered by the lower id. Place must use the same order, or a player's
        // own rank would disagree with the list.
        var totalRankList = call.Database.Rows(
            $"""
            SELECT score, coalesce(nickname, '') FROM rankings JOIN players ON players.id = player
            WHERE chapter = {chapter} ORDER BY score DESC, rankings.id LIMIT {RankingLength}
            """,
            row => new { s = row.GetInt32(0), n = row.GetString(1) });
        var userRankResult = player.Save.BestScores.TryGetValue(chapter, out var best)
            ? new
            {
                r = Place(call, chapter),
                s = best,
                n = call.Database.Text($"SELECT nickname FROM players WHERE id = {player.Id}"),
            }
            : null;
        return new { totalRankList, userRankResult };
    }

    /// <summary>
    /// Counts the rows at or ahead of the player's own, itself included. With scores 90 (id 1), 80
    /// (id 2) and 80 (id 5), the player of id 5 is third. Without a row of their own the count is
    /// 0.
    /// </summary>
    static int? Place(Call call, int chapter) => call.Database.Int(
        $"""
        SELECT count(*) FROM rankings AS own JOIN rankings AS other USING (chapter)
        WHERE own.player = {call.Player.Id} AND chapter = {chapter}
          AND (other.score > own.score OR (other.score = own.score AND other.id <= own.id))
        """);

    /// <summary>
    /// A run of another player is reported as not found, and so is one whose chapter is no longer
    /// in the rules; callers can therefore look the chapter up by index.
    /// </summary>
    static Run FindRun(Call call) => call.Database.Rows(
        $"""
        SELECT id, chapter, coalesce(score, 0), result, bonus FROM runs
        WHERE id = {call.Parameters.Int("chapterPlayId")} AND player = {call.Player.Id}
        """,
        row => new Run(row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row[3] as string, row[4] as string))
        is [var run] && call.Rules.Chapters.ContainsKey(run.Chapter) ? run : throw new Refusal(Reason.RUN_NOT_FOUND);

    /// <summary>The stored answer, with the present state of all that it may have changed.</summary>
    static JsonNode Repeat(Call call, Run run, string answer)
    {
        call.Player.TouchCurrencies();
        call.Player.TouchItems();
        call.Player.Touched.Chapters.Add(run.Chapter);
        return Stored.Read(answer, $"answer of run {run.Id}");
    }
}
