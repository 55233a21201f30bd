/*
 * Tests the desktop program from outside, as a real process judged by its pixels, printed lines
 * and exit code. The window test runs OneButtonGame from the test assembly, while the clock and
 * refusal tests run the game itself. The two theories at the end call DesktopDevice directly and
 * need neither a process nor a display.
 */
using System.Globalization;
using System.Numerics;

namespace Ivra.Desktop.Tests;

public class WindowTests
{
    const string Title = "Ivra Survival";

    [LinuxFact]
    public void The_window_letterboxes_hears_an_instant_click_pauses_and_closes_cleanly()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = ChildProcess.Dotnet(display.Name, "Ivra.Desktop.Tests", "--data", data.Path);
        // The window can be there before its first picture, so the wait is for the red button too.
        game.WaitUntil(() => display.Find(Title) is { } window && display.ColorAt(window.Area.Center) == 0xff0000);
        var (id, area) = display.Find(Title)!.Value;
        Assert.True(area.Height > area.Width && area.Min.Y >= 0 && area.Max.Y <= 1024, $"Not a portrait on the display: {area}");

        display.Run("xdotool", "windowmove", id, "50", "50", "windowsize", id, "1000", "640");
        // Blue at 170 pixels from the centre and the bar's colour at 190 put the picture's edge
        // between them, so it is 340 to 380 wide in a window of 1000. The area is read anew at
        // each poll, and the click below uses the last reading.
        game.WaitUntil(() => (area = display.Find(Title)!.Value.Area).Width == 1000
            && display.ColorAt(area.Center) == 0xff0000
            && display.ColorAt(area.Center + new Vector2(170, 0)) == 0x0000ff
            && display.ColorAt(area.Center + new Vector2(190, 0)) == 0x16122b);

        // Press and release go out in one command, so both may fall within a single frame.
        display.Run("xdotool", "mousemove", $"{(int)area.Center.X}", $"{(int)area.Center.Y}", "mousedown", "1", "mouseup", "1");
        game.WaitUntil(() => display.ColorAt(area.Center) == 0x00ff00);

        display.Run("xdotool", "click", "4", "key", "Escape", "x");
        // The words are kind, key, notches and text, then the key's code if it is not 0. Button 4
        // is the wheel turning up.
        game.WaitForLine("Wheel None 1");
        game.WaitForLine("KeyDown Back 0 @41");
        // A key that the game has no use for is heard too, and its text names it.
        game.WaitForLine("KeyDown None 0 @27");
        game.WaitForLine("Text None 0 x @27");

        // Otherwise a "paused" or "resumed" from before could satisfy the waits below.
        game.Lines.Clear();
        display.Run("xdotool", "windowminimize", id);
        game.WaitForLine("paused");
        display.Run("xdotool", "windowactivate", id);
        game.WaitForLine("resumed");

        display.Run("wmctrl", "-c", Title);
        // This also waits for the rest of the output, so "quitting" has arrived when it is looked
        // for.
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("quitting", game.Lines);
    }

    [LinuxFact]
    public void The_game_clock_keeps_to_the_wall_clock_while_the_window_is_minimised()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = ChildProcess.Dotnet(display.Name, "Ivra.Desktop", "--data", data.Path, "--log", "debug");
        game.WaitUntil(() => display.Find(Title) is not null && game.Lines.Any(line => line.Contains("request.apiMode")));
        var id = display.Find(Title)!.Value.Id;

        display.Run("xdotool", "windowminimize", id);
        var away = Lead("To the background");
        // Far more than the leeway below, so that a clock that stood still in the background would be seen.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        display.Run("xdotool", "windowactivate", id);
        var back = Lead("Back from the background");

        // The server tells the time in whole seconds, so the game clock may trail by up to one from the start.
        Assert.InRange(back, -1.5, 0.2);
        // The trail from the start is in both leads and drops out here: -0.7 and then -0.6 give
        // 0.1.
        Assert.InRange(back - away, -0.5, 0.5);

        // The game clock's lead on the wall clock, in seconds, when the line came.
        double Lead(string line)
        {
            game.WaitUntil(() => game.Lines.Any(said => said.Contains(line)), line);
            // Taken as soon as the line is seen. The polling delay of some 20 ms makes the lead
            // slightly too low.
            var wall = DateTime.UtcNow;
            var reading = game.Lines.Last(said => said.Contains(line)).Split("reads ")[1].Replace(" UTC.", "");
            var styles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal;
            return (DateTime.Parse(reading, CultureInfo.InvariantCulture, styles) - wall).TotalSeconds;
        }
    }

    [LinuxFact]
    public void A_start_that_cannot_work_says_why_in_one_sentence_and_loses_nothing()
    {
        using var data = new TempFolder();
        string id;
        // While the test itself holds the folder, a game must find it taken. The block ends before
        // the other refusals, which would otherwise give this same reason.
        using (var first = new DataFolder(data.Path))
        {
            id = first.DeviceId;
            Refused("already running");
        }
        Refused("needs a display");
        // The device-id entry is a file, so no folder can be made below it. This second --data has
        // to win over the one that Refused passes first.
        Refused("cannot be written", "--data", Path.Combine(data.Path, "device-id", "below-a-file"));
        Refused("'log'", "--log", "loud");
        Refused("'server'", "--server", "ftp://example.test");
        Refused("'key'", "--server", "http://example.test");
        Refused("--name value", "--data");

        using var again = new DataFolder(data.Path);
        Assert.Equal(id, again.DeviceId);

        // These starts have no display, so a bad argument must be noticed before the display is
        // looked for, or the reason would be the wrong one.
        void Refused(string reason, params string[] args)
        {
            using var game = ChildProcess.Dotnet(null, "Ivra.Desktop", ["--data", data.Path, .. args]);
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.Lines));
        }
    }

    /// <summary>
    /// On Unix, .NET reads a bare path such as /bin/sh as an absolute file address, so being
    /// absolute is not enough to pass; the scheme decides.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/terms", true)]
    [InlineData("mailto:keeper@example.test?subject=Hello", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_and_mail_addresses_are_opened(string url, bool opened) =>
        Assert.Equal(opened, DesktopDevice.Openable(url) is not null);

    /// <summary>
    /// The script counts before the region: zh-HK gives the Taiwan variant, but zh-Hans-HK the
    /// simplified one. Unknown and empty locales fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "Korean")]
    [InlineData("ja-", "Japanese")]
    [InlineData("es-MX", "Spanish")]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-Hans-HK", "Chinese (Simplified)")]
    [InlineData("zh-TW", "Chinese (Taiwan)")]
    [InlineData("zh-HK", "Chinese (Taiwan)")]
    [InlineData("de-DE", "English")]
    [InlineData("", "English")]
    public void A_system_locale_picks_its_language(string locale, string language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(locale));
}
