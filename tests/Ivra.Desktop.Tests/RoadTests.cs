/*
 * Plays from the title into the tutorial with mouse and key events from xdotool, and follows the
 * game by the lines that Narrator prints. Latest reads the newest of them, MoveTo turns a share of
 * the window into display pixels, and Click joins the two. The window's area is read once, so the
 * window must stay in place.
 */
using System.Globalization;
using System.Numerics;

namespace Ivra.Desktop.Tests;

public class RoadTests
{
    const string Title = "Ivra Survival";

    [LinuxFact]
    public void A_mouse_gets_from_the_splash_into_the_tutorial_where_keys_and_a_drag_move_the_heroine()
    {
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        using var game = ChildProcess.Dotnet(
            display.Name, "Ivra.Desktop.Tests", "--data", data.Path, $"--{Narrator.Setting}", "true");
        game.WaitUntil(() => Latest("press") is not null && display.Find(Title) is not null);
        var area = display.Find(Title)!.Value.Area;

        foreach (var control in (string[])["Title_Guest", "Story_Next", "Tutorial_Start"])
        {
            game.WaitUntil(() => Latest($"press {control}") is not null);
            // Clicks again at each poll until the narrator names something else, so one lost click
            // does no harm.
            game.WaitUntil(() => !Click(control));
        }

        display.Run("xdotool", "keydown", "d");
        // While there is no heroine line, the comparison with null is false and the wait goes on.
        game.WaitUntil(() => Latest("heroine")?.X >= 2);
        // The drag goes up the screen, from 0.7 to 0.55 of the height, and has to raise her Y.
        display.Run("xdotool", ["keyup", "d", .. MoveTo(new(0.5f, 0.7f)), "mousedown", "1", .. MoveTo(new(0.5f, 0.55f))]);
        game.WaitUntil(() => Latest("heroine")?.Y >= 2);

        display.Run("xdotool", "mouseup", "1");
        display.Run("wmctrl", "-c", Title);
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.Contains("Error"));

        // The place that the narrator's last line gives, if that line is of this kind. Log lines begin with the time.
        Vector2? Latest(string kind) =>
            game.Lines.LastOrDefault(line => line is [>= 'a' and <= 'z', ..]) is { } line
            && line.StartsWith(kind, StringComparison.Ordinal) && line.Split(' ') is [.., var x, var y]
                ? new(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
                : null;

        // With a left edge at 100 and a width of 400, a share of 0.5 gives 300.
        string[] MoveTo(Vector2 share) =>
            ["mousemove", $"{(int)(area.Min.X + share.X * area.Width)}", $"{(int)(area.Min.Y + share.Y * area.Height)}"];

        bool Click(string control)
        {
            if (Latest($"press {control}") is not { } place)
                return false;
            display.Run("xdotool", [.. MoveTo(place), "click", "1"]);
            return true;
        }
    }
}
