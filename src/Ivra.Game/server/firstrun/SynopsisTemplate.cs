namespace Ivra.Server;

static class SynopsisTemplate
{
    const float TiltDegrees = 2;

    [Scene(nameof(SceneEnum.Synopsis))]
    static Node Build()
    {
        var story = new SynopsisController { bgmName = "bgm_story", activeScene = [Panel(1).With(Heading())], activeObject = [] };
        for (var step = 0; step < SynopsisController.StepCount; step++)
        {
            story.activeObject.Add(Step(step));
            story.activeScene[^1].With(story.activeObject[^1]);
            if (SynopsisController.EndsPanel(step))
                story.activeScene.Add(Panel(story.activeScene.Count + 1).Hidden());
        }

        return UiRoot.Build(
                Kit.Stack([.. story.activeScene]).Fill(),
                Kit.Row(Kit.Label(TextStyle.Value, "Story_Next"), Kit.Icon("icon_arrow_right", 40)).Gap(8).At(Anchor.Bottom, y: -44).Pulsing(),
                Kit.TapArea("Story_Next", story.ButtonClick),
                Kit.Solid(Palette.Night).Fill().Tween(0.5f).Fade(1, 0).AutoPlay())
            .Node.Add(story);
    }

    static Node Panel(int number) => Kit.Stack(Kit.Backdrop($"story_panel_{number}")).Fill();

    /// <summary>Where the first picture will cover it.</summary>
    static Node Heading() =>
        Kit.Column(Kit.Label(TextStyle.Highlight, "Story_Prologue"), Kit.Label(TextStyle.Banner, "The Stolen Flame"))
            .Gap(4).Width(580).At(Anchor.Center, y: -330).Popping(0.3f);

    /// <summary>A picture and its caption, which land on those before them like postcards on a pile.</summary>
    static Node Step(int step)
    {
        var picture = Kit.Image($"story_step_{step}").At(Anchor.Center, y: -130);
        var tilt = step % 2 == 0 ? TiltDegrees : -TiltDegrees;
        picture.Tween(0.28f, Curve.BackOut).Scale(0.85f, 1).Fade(0, 1).Turn(-2 * tilt, tilt).AutoPlay();

        var caption = Kit.Label(TextStyle.CardTitle, $"Story_{step}").FontSize(32).Wrapping().Flex();
        caption.Tween(0.3f).Fade(0, 1).AutoPlay();
        return Kit.Stack(picture, Kit.Card(caption).Size(640, 190).At(Anchor.Center, y: 340), Progress(step)).Fill().Hidden();
    }

    static Node Progress(int step)
    {
        var bar = Kit.Bar(BarStyle.Gold).Size(320, 24).At(Anchor.Bottom, y: -112);
        bar.Value = (step + 1f) / (SynopsisController.StepCount - 1);
        return bar.Node;
    }
}
