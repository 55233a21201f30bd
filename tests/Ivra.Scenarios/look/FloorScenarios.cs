using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>Every lobby screen, in every language, draws its texts large enough to read and its controls large enough to hit.</summary>
public class FloorScenarios
{
    static readonly string[] pages = ["ShopTab", "CharacterTab", "RelicTab", "LaboratoryTab", "HomeTab"];

    // A new player meets the locked dungeons; a progressed one has every heroine's count in a gauge and every chest.
    static readonly string[] newPopups = ["Play"];
    static readonly string[] progressedPopups = ["Play", "QuestTab", "MailTab", "EventTab", "BlackMarketTab", "PeriodTab", "RankingDungeon"];

    public static IEnumerable<object[]> Accounts =>
        from language in Languages.All
        from progressed in new[] { false, true }
        select new object[] { language.Name, progressed };

    [Theory]
    [MemberData(nameof(Accounts))]
    public void No_lobby_screen_breaks_a_floor(string language, bool progressed) => Fresh.Run(() =>
    {
        using var game = new GameSession(new HeadlessHost { Device = new() { SystemLanguage = language } });
        game.EnterLobby(advanced: progressed);

        List<string> breaches = [.. Floors.Breaches(game.Host)];
        foreach (var control in pages.Concat(progressed ? progressedPopups : newPopups))
        {
            game.PressWhenReady(control);
            game.Settle();
            breaches.AddRange(Floors.Breaches(game.Host).Select(breach => $"{control}: {breach}"));
            if (!pages.Contains(control))
                game.PressWhenReady("Close");
            game.Settle();
        }
        Assert.Equal("", string.Join("\n", breaches.Distinct()));
    });
}
