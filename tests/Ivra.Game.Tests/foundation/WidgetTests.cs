/*
 * Checks the number widgets, and the scaler that fits the canvas to the screen, by setting values
 * and reading back what is displayed. Widgets must hang in the scene and frames must run before
 * animated or laid-out results can be read.
 */
namespace Ivra.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void A_counter_abbreviates_and_counts_to_its_value() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var counter = Kit.Counter(TextStyle.Value, "K", "M");
        counter.Node.SetParent(null);
        // Abbreviation starts between 10,999 and 11,000. Results keep at most four figures and are
        // cut, not rounded: 54,329 gives 54.32K. With no unit above M, two billion stays 2000M.
        foreach (var (value, text) in new[]
        {
            (999, "999"), (10_999, "10,999"), (11_000, "11K"), (54_329, "54.32K"), (5_432_100, "5432K"), (12_345_678, "12.34M"),
            (2_000_000_000, "2000M"),
        })
        {
            counter.SetText(value);
            Assert.Equal(text, counter.label.Text);
        }

        counter.SetText(0);
        counter.SetValue(700);
        host.RunFrames();
        Assert.Equal("0", counter.label.Text);
        host.RunSeconds(0.35f);
        // Setting the same target halfway must not restart the count: some 0.75 seconds after the
        // first call it has to stand at 700 and be stopped.
        counter.SetValue(700);
        Assert.InRange(counter.CurrentValue, 340, 390);
        host.RunSeconds(0.4f);
        Assert.Equal(("700", false), (counter.label.Text, counter.IsPlaying));
    });

    [Fact]
    public void The_gauge_and_the_stepper_follow_their_counts() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        GameEntry.Install();
        Kit.Canvas(0, Kit.Column(Kit.Gauge().Out(out var gauge), Kit.Stepper().Out(out var stepper))).SetParent(null);
        // A negative need means the maximum, and zero held of zero needed means locked, with the
        // text hidden (null). 3 of 0 counts as full, and 12 of 10 fills the slider only to 1.
        foreach (var (held, needed, state, text, filled) in new[]
        {
            (0, 0, GaugeUIObj.GaugeState.Lock, null, 0f), (5, -1, GaugeUIObj.GaugeState.Max, "MAX", 1),
            (4, 10, GaugeUIObj.GaugeState.Fill, "4/10", 0.4f), (12, 10, GaugeUIObj.GaugeState.Upgrade, "12/10", 1),
            (3, 0, GaugeUIObj.GaugeState.Upgrade, "3/0", 1),
        })
        {
            gauge.ShowGauge(held, needed);
            Assert.Equal(
                (state, text, filled),
                (gauge.State, gauge.fillText.Node.Active ? gauge.fillText.Text : null, gauge.slider.Value));
        }

        List<int> counts = [];
        stepper.InitSetting(0, 9, null);
        // The second InitSetting replaces the range and the callback, and reports the starting 0
        // at once. Plus, Max and Minus then give 1, 3 and 2.
        stepper.InitSetting(0, 3, () => counts.Add(stepper.currentCount));
        Assert.False(host.CanPress("Minus"));
        host.Press("Plus");
        host.Press("Max");
        Assert.False(host.CanPress("Plus"));
        host.Press("Minus");
        Assert.Equal([0, 1, 3, 2], counts);
    });

    [Fact]
    public void Digit_labels_place_their_quads_from_the_units_up() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        static Node Quads() =>
            new Node().With([.. Enumerable.Range(0, 3)
                .Select(_ => new Node().Add(new DigitQuad { Sheet = Sprite.White, CellSize = new(0.25f) }))]);
        // A quad scaled to zero counts as hidden, so only the digits in use are compared.
        static IEnumerable<float> Shown(DigitLabel label) =>
            label.Node.Children.Where(quad => quad.LocalScale != default).Select(quad => quad.LocalPosition.X);
        var plain = Quads().Attach(new UINumberLabel());
        var styled = Quads().Attach(new UINumberUVLabel { typeCnt = 2, rightAlign = false });
        Scenes.Root.With(plain, styled);

        plain.SetValue(10);
        styled.SetValue(10, type: 1);
        host.RunFrames();
        Assert.Equal([0, -19], Shown(plain));
        Assert.Equal([0, -25], Shown(styled));
        // Without right alignment the whole label moves right by 12, half of the 25 spacing in
        // whole numbers.
        Assert.Equal(12, styled.Node.LocalPosition.X);
        Assert.Equal(new Vector2(3, 5) / 7, styled.Node.GetBelow<DigitQuad>()!.TextureOffset);

        plain.SetValue(-5);
        host.RunFrames();
        Assert.Equal([0], Shown(plain));
    });

    [Fact]
    public void An_extreme_screen_gets_bands_beside_its_safe_rectangle() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var canvas = Kit.Canvas(0, Kit.Stack().Fill().Out(out var safe)).Require<Canvas>();
        canvas.Attach(new CanvasScalerSetter { scaler = canvas, safeAreaRect = safe }).Node.SetParent(null);
        // The first screen keeps its own shape, 1080 / 1920 = 0.5625. The second, 0.75, is
        // narrowed to 0.625, and the third, 0.45, is shortened to 0.474.
        foreach (var (screen, match, shape) in new[]
            { (new Vector2(1080, 1920), 0.5f, 0.5625f), (new(1536, 2048), 0.8f, 0.625f), (new(1080, 2400), 0, 0.474f) })
        {
            Screen.Size = screen;
            host.RunFrames(3);
            Assert.Equal(match, canvas.Match);
            Assert.Equal(shape, safe.Box.Size.X / safe.Box.Size.Y, tolerance: 0.002f);
        }
    });
}
