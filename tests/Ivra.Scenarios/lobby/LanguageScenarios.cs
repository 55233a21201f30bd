/*
 * Changes the language twice and visits the same pages and popups after each change, to find text
 * that was not translated again. The first tour, in Japanese, builds every screen; the second, in
 * Spanish, must show no Japanese letters.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

public class LanguageScenarios
{
    static readonly string[] pages = ["ShopTab", "CharacterTab", "RelicTab", "LaboratoryTab", "HomeTab"];
    static readonly string[] popups =
        ["QuestTab", "MailTab", "EventTab", "NoticeTab", "BlackMarketTab", "PeriodTab", "Play", "RankingDungeon"];

    [Fact]
    public void No_screen_that_was_seen_before_keeps_the_old_language() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        Choose(game, "Japanese");
        // Shows that the tour does meet Japanese text; without it the check below could pass on
        // nothing.
        Assert.Contains(Tour(game), IsJapanese);

        Choose(game, "Spanish");
        // Joins the leftovers, so a failure names each text.
        Assert.Equal("", string.Join(" | ", Tour(game).Where(IsJapanese).Distinct()));
    });

    /// <summary>
    /// The range spans kana and the common ideographs, which Spanish text does not use.
    /// </summary>
    static bool IsJapanese(string text) => text.Any(letter => letter is >= '\u3040' and <= '\u9FFF');

    static void Choose(GameSession game, string language)
    {
        game.PressWhenReady("SettingTab");
        game.PressWhenReady(language);
        game.PressWhenReady("SettingPopup/Close");
        game.Settle();
    }

    static List<string> Tour(GameSession game)
    {
        List<string> seen = [.. game.Host.VisibleTexts];
        foreach (var control in pages.Concat(popups))
        {
            game.PressWhenReady(control);
            game.Settle();
            if (game.Host.CanPress("HelpOK"))
                game.PressWhenReady("HelpOK");
            seen.AddRange(game.Host.VisibleTexts);
            // Only popups are closed; pages simply give way to the next tab.
            if (popups.Contains(control))
                game.PressWhenReady("Close");
            game.Settle();
        }
        return seen;
    }
}
