/*
 * Tests the local save, a Base64 text of UTF-8 JSON held in the preference "PBS". One test checks
 * the exact text written when the app pauses and what a reset restores from it. The other reads
 * well-formed and damaged entries in turn through a cycle of Save, Init and Logout.
 */
using System.Text;

namespace Ivra.Game.Tests;

public class QLDBManagerTests
{
    static string Encoded(string json) => Convert.ToBase64String(Encoding.UTF8.GetBytes(json));

    [Fact]
    public void A_pause_saves_every_record_and_only_the_balances_come_back() => Fresh.Run(() =>
    {
        using var game = new OnlineGame(loadTables: false).LogIn();
        // Five billion does not fit in 32 bits, so this also checks that balances stay 64-bit all
        // the way.
        QLDBManager.Wealth.Set(WealthType.SOUL, 5_000_000_000);

        App.SetPaused(true);
        var saved = """
            {"wealth":{"RED_DIA":0,"BLUE_DIA":0,"HEART":0,"GREEN_DIA":0,"SWEEP_TICKET":0,"DUST":0,"SOUL":5000000000,
            "RANKING_TICKET":0},
            "characterList":{},"relicList":{},"player":{"player":{"nickName":"abc"}},"Dungeon":{}}
            """;
        // The text is compared as a whole, so key order and spacing count; the line breaks are
        // there for reading and are removed first.
        Assert.Equal(Encoded(saved.ReplaceLineEndings("")), Preferences.GetString("PBS"));

        QLDBManager.ResetData();
        // The save does hold the nickname "abc", yet after the reset the name is empty and the
        // balance is back.
        Assert.Equal((5_000_000_000, true), (QLDBManager.Wealth.GetWealth(WealthType.SOUL), QLDBManager.Player.IsEmptyNick));
    });

    [Fact]
    public void A_save_is_read_leniently_and_is_not_overwritten_before_it_was_read() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        (string Entry, long Blue)[] saves =
        [
            (Encoded("""{"wealth":{"blue_dia":3}}"""), 3),
            (Encoded("""{"wealth":{"blue_dia":3,"bLUE_DIA":4}}"""), 4),
            (Encoded("""{"wealth":{"Blue_Dia":3}}"""), 0),
            (Encoded("""{"wealth":{"BLUE_DIA":1.5}}"""), 0),
            (Encoded("""{"wealth":7}"""), 0),
            (Encoded("[1]"), 0),
            ("not Base64!", 0),
        ];
        foreach (var (entry, blue) in saves)
        {
            Preferences.SetString("PBS", entry);
            // Comes before Init on purpose: had it written the empty balances, the rows that
            // expect 3 and 4 would read 0.
            QLDBManager.Save();
            QLDBManager.Init();
            Assert.Equal(blue, QLDBManager.Wealth.GetWealth(WealthType.BLUE_DIA));
            // Ends the round, so that the next entry again meets a Save before it has been read.
            QLDBManager.Logout(false);
        }
    });
}
