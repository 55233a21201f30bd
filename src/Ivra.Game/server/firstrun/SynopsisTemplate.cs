/*
 * Builds the story scene that SynopsisController plays back. Every step is made in advance,
 * hidden, and placed in its panel, and the controller's two lists are filled in the order in which
 * taps will reveal them. EndsPanel decides the grouping here and the panel changes there, so the
 * two stay in agreement.
 */
namespace Ivra.Server;

static class SynopsisTemplate
{
    const int LastStep = SynopsisController.StepCount - 1;
    const float TiltDegrees = 2;

    /// <summary>The last tap ends the scene, so its picture follows the one before by itself, after time to read.</summary>
    const float LastPictureDelay = 3.5f;

    [Scene(nameof(SceneEnum.Synopsis))]
    static Node Build()
    {
        var story = new SynopsisController { bgmName = "bgm_story", activeScene = [Panel(1).With(Heading())], activeObject = [] };
        // The step goes into the newest panel before a new one is opened, so a step that ends a
        // panel still belongs to it. Steps 0 and 1 fill panel 1, steps 2 to 4 panel 2, and step 17
        // stands alone in panel 7.
        for (var step = 0; step < SynopsisController.StepCount; step++)
        {
            story.activeObject.Add(Step(step).Fill().Hidden());
            story.activeScene[^1].With(story.activeObject[^1]);
            if (SynopsisController.EndsPanel(step))
                story.activeScene.Add(Panel(story.activeScene.Count + 1).Hidden());
        }

        return UiRoot.Build(
                Kit.Stack([.. story.activeScene]).Fill(),
                Kit.Row(Kit.Label(TextStyle.Value, "Story_Next"), Kit.Icon("icon_arrow_right", 40))
                    .Gap(8).At(Anchor.Bottom, y: -44).Pulsing(),
                Kit.TapArea("Story_Next", story.ButtonClick),
                Kit.Solid(Palette.Night).Fill().Tween(0.5f).Fade(1, 0).AutoPlay())
            .Node.Add(story);
    }

    static Node Panel(int number) => Kit.Stack(Kit.Backdrop($"story_panel_{number}")).Fill();

    /// <summary>Where the first picture will cover it.</summary>
    static Node Heading() =>
        Kit.Column(Kit.Label(TextStyle.Highlight, "Story_Prologue"), Kit.Label(TextStyle.Banner, "The Stolen Flame"))
            .Gap(4).Width(580).At(Anchor.Center, y: -330).Popping(0.3f);

    /// <summary>
    /// Step 16 carries two postcards, its own and the delayed one for step 17, because step 17
    /// itself is only a dark cover shown as the scene ends.
    /// </summary>
    static Node Step(int step) => step switch
    {
        LastStep => Kit.Solid(Palette.Night).Node,
        LastStep - 1 => Kit.Stack(Postcard(step), Postcard(LastStep, LastPictureDelay), Progress(step)),
        _ => Kit.Stack(Postcard(step), Progress(step)),
    };

    /// <summary>A picture and its caption, which land on those before them as on a pile.</summary>
    static Node Postcard(int step, float delay = 0)
    {
        var picture = Kit.Image($"story_step_{step}").At(Anchor.Center, y: -130).Size(640).With(Kit.Image("story_rim").Fill(-6));
        // Neighbouring cards lean opposite ways: an even step turns from -4 to 2 degrees, an odd
        // one from 4 to -2.
        var tilt = step % 2 == 0 ? TiltDegrees : -TiltDegrees;
        picture.Tween(0.28f, Curve.BackOut).Scale(0.85f, 1).Fade(0, 1).Turn(-2 * tilt, tilt).After(delay).AutoPlay();

        var caption = Kit.Label(TextStyle.CardTitle, $"Story_{step}").FontSize(32).Wrapping().Flex();
        var card = Kit.Card(caption).Size(640, 190).At(Anchor.Center, y: 340);
        card.Tween(0.2f).Fade(0, 1).After(delay).AutoPlay();
        return Kit.Stack(picture, card);
    }

    static Node Progress(int step)
    {
        var bar = Kit.Bar(BarStyle.Gold).Size(320, 24).At(Anchor.Bottom, y: -112);
        // Step 0 shows 1/17, and step 16, the last with a bar, shows 17/17.
        bar.Value = (step + 1f) / LastStep;
        return bar.Node;
    }
}
