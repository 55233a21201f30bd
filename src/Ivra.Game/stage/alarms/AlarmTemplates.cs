/*
 * Builds the banners that announce waves and the reaper, each a node with an AlarmObject on it.
 * Red, Blue, Event and Boss are registered under resource paths and take their words from
 * AlarmObject.SetText, while Reaper is a template with its term built in. Both layouts end in
 * Passing, which gives the banner its limited life.
 */
namespace Ivra.Stage;

/// <summary>Slim banners under the HUD. They run on game time, so none goes by unseen behind a popup.</summary>
static class AlarmTemplates
{
    public const string Folder = "PB/Alarm/";

    const float Seconds = 2.6f, FadeSeconds = 0.2f;

    public static Template Reaper { get; } = new("ReaperAlarm", () => Banner(Color.Rgb(0x4b2a7a), "icon_skull", "Alarm_Reaper"));

    [Resource(Folder + "MonsterWaveAlarm_red")]
    static AlarmObject Red() => Banner(Color.Rgb(0xc42b45), "icon_warning");

    [Resource(Folder + "MonsterWaveAlarm_blue")]
    static AlarmObject Blue() => Banner(Color.Rgb(0x2b62c4), "icon_warning");

    [Resource(Folder + "EventAlarm")]
    static AlarmObject Event() => Banner(Palette.Night, "icon_star");

    [Resource(Folder + "BossAlarmPopup")]
    static AlarmObject Boss()
    {
        var band = new Node("Band").Attach(new RigView("boss_alarm")).Fill();
        // The rig must run on game time like the fade in Passing, or the two would drift apart
        // whenever game time slows or stops.
        band.Player.UnscaledTime = false;
        var caption = Kit.Label(TextStyle.Caption, "Alarm_Boss").Tinted(Palette.Gold).Popping().Hidden();
        var name = Kit.Label(TextStyle.Heading).Popping().Hidden();

        var alarm = Passing(Kit.Stack(band, Kit.Column(caption, name).Gap(-6).Width(440).At(Anchor.Center)).Height(160), name);
        // Nothing plays until SetText calls InitSetting; the rig's "show" event then reveals both
        // hidden labels.
        alarm.bossSpineEvent = alarm.Attach(new BossPopupSpineEvent
        {
            spine = band,
            ActiveObj_1 = name.Node,
            ActiveObj_2 = caption.Node,
            animationName = "animation",
            EventName_1 = "show",
            EventName_2 = "hide",
        });
        return alarm;
    }

    static AlarmObject Banner(Color color, string icon, string? term = null)
    {
        static Image Trim(Anchor edge) => Kit.Solid(Palette.Lamplight).Height(3).At(edge);

        var text = Kit.Label(TextStyle.Heading, term).MaxWidth(560);
        var band = Kit.Solid(color.Faded(0.85f)).AsRow().Gap(16).Height(72)
            .With(
                Trim(Anchor.TopEdge), Trim(Anchor.BottomEdge), Kit.Icon(icon, 48).Pulsing(), text, Kit.Icon(icon, 48).Pulsing());
        band.Tween(FadeSeconds, Curve.BackOut).Scale(new Vector2(1, 0), Vector2.One).AutoPlay();
        return Passing(band.Node, text);
    }

    static AlarmObject Passing(Node banner, Label text)
    {
        var alarm = banner.Attach(new AlarmObject { desc = text });
        // The fade starts at 2.6 - 0.2 = 2.4 seconds and its end destroys the banner, unless
        // AlarmObject has removed it earlier for a revive offer or game over.
        alarm.Tween(FadeSeconds).Fade(1, 0).After(Seconds - FadeSeconds).OnGameTime().AutoPlay().Completed =
            alarm.DeSpawnAlarmPopup;
        return alarm;
    }
}
