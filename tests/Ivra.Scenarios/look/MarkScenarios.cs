/*
 * Opens the event popup and the laboratory in an advanced account and looks for marks that overlap
 * the text beside them. Covered compares the screen rectangles of one text and one mark, and its
 * messages are gathered so that a failure names all the overlaps at once.
 */
using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>A mark on a card keeps off the text beside it, with whatever face the machine has.</summary>
public class MarkScenarios
{
    [Fact]
    public void Neither_a_days_tick_nor_a_steps_lock_or_arrow_covers_a_text() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        List<string> overlaps = [];

        game.PressWhenReady("EventTab");
        game.Settle();
        var days = Scenes.Root.GetAllBelow<EventCell>().Where(day => day.completeImage.IsActiveInScene).ToList();
        // Without a completed day there would be no tick to measure, and the loop would pass
        // unseen.
        Assert.NotEmpty(days);
        foreach (var day in days)
            overlaps.AddRange(Covered(day.dayText, day.completeImage.Find("icon_check")!));
        game.PressWhenReady("Close");
        game.Settle();

        game.PressWhenReady("LaboratoryTab");
        game.Settle();
        var steps = Scenes.Root.GetAllBelow<LaboratoryRewardCell>().Where(step => step.Node.IsActiveInScene).ToList();
        // At least one step must show lock and arrow together, so that both kinds of mark are
        // really measured.
        Assert.Contains(steps, step => step.LockImage.IsActiveInScene && step.nextMark.IsActiveInScene);
        foreach (var step in steps)
            overlaps.AddRange([.. Covered(step.TraitDesc, step.LockImage), .. Covered(step.TraitDesc, step.nextMark)]);
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    });

    /// <summary>
    /// Yields one message or none. A hidden mark covers nothing, and rectangles that merely touch
    /// do not count, since their intersection has no width or no height.
    /// </summary>
    static IEnumerable<string> Covered(Label text, Node mark)
    {
        var (room, over) = (text.Node.Box.ScreenRect, mark.Box.ScreenRect);
        if (mark.IsActiveInScene && room.Intersect(over) is { Size: { X: > 0, Y: > 0 } })
            yield return $"{mark.Path} at {over} covers \"{text.Text}\" at {room}";
    }
}
