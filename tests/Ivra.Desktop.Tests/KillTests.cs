/*
 * Kills the real game at chosen moments and checks that the next start loads at least the figures
 * that the last life had printed. LiveUntil runs one life with the Commuter and returns its first
 * and last reports. The lives share one data folder, and FillPurse edits the saved player there
 * while no game is running.
 */
using Microsoft.Data.Sqlite;

namespace Ivra.Desktop.Tests;

public class KillTests
{
    /// <summary>For a longer trial, set IVRA_TEST_KILLS.</summary>
    static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("IVRA_TEST_KILLS"), out var kills) ? kills : 2;

    [LinuxFact]
    public void A_killed_game_starts_again_with_all_the_progress_that_it_had_shown()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var random = new Random(13);
        var shown = LiveUntil("loaded", thenMilliseconds: 0).Last;
        FillPurse(data.Path);

        // One life more than Kills, since the last only loads and so checks the one before. With
        // 2, the lives end after "bought", "finished" and "loaded".
        for (var kill = 0; kill <= Kills; kill++)
        {
            // The first two strike at once, when an unsaved step is likeliest.
            var life = LiveUntil(
                kill == Kills ? "loaded" : kill % 2 == 0 ? "bought" : "finished", kill < 2 ? 0 : random.Next(1500));
            Assert.True(life.Loaded.Zip(shown).All(figure => figure.First >= figure.Second),
                $"Start {kill} had {string.Join(' ', life.Loaded)}, after {string.Join(' ', shown)} was shown.");
            shown = life.Last;
        }
        // A figure still at zero would have passed the comparisons above without proving anything.
        Assert.DoesNotContain(0, shown);
        Assert.Empty(Directory.GetFiles(data.Path, "*.damaged-*"));

        (long[] Loaded, long[] Last) LiveUntil(string step, int thenMilliseconds)
        {
            var game = ChildProcess.Dotnet(
                display.Name, "Ivra.Desktop.Tests", "--data", data.Path, $"--{Commuter.Setting}", "0.2");
            // Leaving this block kills the game and waits for its remaining output, so the reports
            // below include lines printed after the awaited step.
            using (game)
            {
                game.WaitUntil(() => game.Lines.Any(line => line.StartsWith(step, StringComparison.Ordinal)), step);
                Thread.Sleep(thenMilliseconds);
            }
            // The pattern wants exactly five words, which leaves out log lines and the "trip"
            // lines.
            List<long[]> reports = [.. game.Lines.Select(line => line.Split(' '))
                .Where(words => words is ["loaded" or "bought" or "finished", _, _, _, _])
                .Select(words => words[1..].Select(long.Parse).ToArray())];
            return (reports[0], reports[^1]);
        }
    }

    static void FillPurse(string folder)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = """UPDATE players SET save = json_patch(save, '{"Balances": {"1": 9000000, "51": 9000}}')""";
        // One changed row shows that the first life had saved its player.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
