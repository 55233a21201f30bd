/*
 * Checks that texts are looked up in an imported tab-separated sheet, that the system language
 * decides at first, and that a chosen language outlives the run. Two runs share one data folder,
 * which carries the choice from one to the other.
 */
namespace Ivra.Engine.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The Korean cell of "Bye" is empty, so that text falls back to English.
    /// </summary>
    const string Sheet = "Key\tEnglish\tKorean\r\nHello\tHello,\\n{0}\t안녕 {0}\r\nBye\tBye {[Who]}\t\r\n";

    [Fact]
    public void The_first_start_follows_the_system_and_a_choice_is_kept()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        HeadlessHost Start()
        {
            var host = new HeadlessHost { DataFolder = data, Device = new() { SystemLanguage = "Korean" } }.Start();
            Localization.Import(Sheet);
            return host;
        }

        Fresh.Run(() =>
        {
            using var host = Start();
            Assert.Equal("안녕 Ivra", Localization.Format("Hello", "Ivra"));
            Assert.Equal("Bye you", Localization.Fill(Localization.Translate("Bye"), [new("Who", "you")]));
            Assert.Equal("", Localization.Translate("Unknown"));

            var notices = 0;
            Localization.Changed += () => notices++;
            Localization.Language = "Elvish";
            Localization.Import("<html>Not found</html>");
            Localization.Language = "English";
            // Neither the unknown language nor the page without a sheet raises Changed; only the
            // switch to English does.
            Assert.Equal(1, notices);
        });
        Fresh.Run(() =>
        {
            using var host = Start();
            // The device still says Korean, so English can only come from the stored choice.
            Assert.Equal("Hello,\nIvra", Localization.Format("Hello", "Ivra"));
        });
    }
}
