/*
 * Pins the exact results of the parsing, drawing, formatting, easing and screen helpers, mostly at
 * the values where behaviour changes. Most are pure functions called directly; only the test that
 * sets the static Screen.Size needs Fresh.Run.
 */
namespace Ivra.Game.Tests;

public class UtilTests
{
    [Fact]
    public void List_cells_are_read_strictly_by_Util_and_leniently_by_TNUtil()
    {
        Assert.Null(Util.GetStringtoIntArray("", '/'));
        Assert.Equal([1, 2, 3], Util.GetStringtoIntArray("1/ 2/3", '/')!);
        Assert.Throws<FormatException>(() => Util.GetStringtoIntArray("1//3", '/'));

        var row = new JSONObject("""{"list":"1/x//3","single":5,"empty":"","grid":"1/2||3"}""");
        // TNUtil turns unreadable and missing entries into 0 and accepts a plain number as a list
        // of one. An empty cell gives null for ints but a single 0 for floats, and an empty group
        // in a grid becomes null.
        Assert.Equal([1, 0, 0, 3], TNUtil.ParseIntList(row, "list")!);
        Assert.Equal([5], TNUtil.ParseIntList(row, "single")!);
        Assert.Null(TNUtil.ParseIntList(row, "empty"));
        Assert.Equal([0f], TNUtil.ParseFloatList(row, "empty")!);
        Assert.Equal([[1, 2], null, [3]], TNUtil.ParseIntList2d(row, "grid")!);
    }

    /// <summary>
    /// With a total of 20 the weights end at 0, 5 and 10. A draw of 0.25 lands on 5 and goes to
    /// index 1, 0.26 gives 5.2 and index 2, and 0.6 gives 12, past every weight, hence -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.25f, 1)]
    [InlineData(0.26f, 2)]
    [InlineData(0.6f, -1)]
    public void A_weighted_draw_skips_empty_weights_and_gives_a_boundary_to_the_earlier(float draw, int index) =>
        Assert.Equal(index, Util.RateIndexAt([0, 5, 5], 20, draw));

    [Fact]
    public void A_draw_of_one_falls_on_the_last_weight_whatever_the_rounding() =>
        Assert.Equal(5, Util.RateIndexAt([58, 28, 8, 3, 2, 1], 100, 1));

    /// <summary>
    /// Values are cut, not rounded, and each larger unit starts one above its threshold. Negative
    /// numbers are never shortened in these cases, however large.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, false, "1,234,567")]
    [InlineData(10_000, true, "10,000")]
    [InlineData(10_999, true, "10K")]
    [InlineData(10_000_000, true, "10,000K")]
    [InlineData(10_000_001, true, "10.0M")]
    [InlineData(10_000_000_001, true, "10.0G")]
    [InlineData(-5_000_000, true, "-5,000,000")]
    public void Numbers_abbreviate_past_their_thresholds(long number, bool abbreviate, string text) =>
        Assert.Equal(text, Util.NumberSymbol(number, abbreviate));

    /// <summary>
    /// The "!" passes because it lies before the last four characters, but a leading brace is
    /// refused even when the last group is good.
    /// </summary>
    [Theory]
    [InlineData(" QUJD ", true)]
    [InlineData("x!QQ==", true)]
    [InlineData("QUJ", false)]
    [InlineData("{QUJD", false)]
    public void Base64_is_told_by_its_last_group(string text, bool valid) => Assert.Equal(valid, Util.IsValidBase64String(text));

    [Fact]
    public void Texts_shorten_by_width_and_by_bytes()
    {
        // A Hangul syllable counts as two columns, so a width of 4 holds two of them.
        Assert.Equal(("abcd...", "가나..."), (Util.CutLongText("abcdef", 4), Util.CutLongText("가나다라마바", 4)));
        // Bytes 2 to 4 hold the end of one é, the b and the start of the next é; halves of
        // characters are dropped.
        Assert.Equal("b", Util.SubStringB("aébé", 2, 3));
    }

    [Fact]
    public void Easing_curves_pass_through_their_known_points()
    {
        // Reflection picks up new one-argument curves by itself; they must take and return a
        // float, or creating the delegate throws.
        var curves = typeof(Ease).GetMethods()
            .Where(method => method.IsStatic && method.GetParameters().Length == 1 && method.Name != "cosIn");
        Assert.All(curves.Select(method => method.CreateDelegate<Func<float, float>>()), curve =>
        {
            Assert.Equal(0, curve(0), 0.001f);
            Assert.Equal(1, curve(1), 0.001f);
        });
        Assert.Equal(0.7656f, Ease.bounceOut(0.5f), 0.0001f);
        Assert.Equal(-0.0877f, Ease.backIn(0.5f), 0.0001f);
        // This curve ends 1/2048 short of 1, which the tolerance above would hide.
        Assert.Equal(0.99951171875f, Ease.expoInOut(1));
    }

    [Fact]
    public void Screen_metrics_angles_and_scissors_give_their_known_values() => Fresh.Run(() =>
    {
        Screen.Size = new(1080, 1920);
        Assert.Equal(1137, Util.activeHeight);
        Screen.Size = new(1536, 2048);
        Assert.Equal(1136, Util.activeHeight);

        Assert.Equal(270, Util.ContAngle(Vector3.UnitX, Vector3.UnitZ), 0.01f);
        Assert.Equal(180, Util.ContAngle(Vector3.UnitX, -Vector3.UnitX), 0.01f);
        Assert.Equal(90, Util.getAngle(0, 0, 1, 0), 0.01f);

        var camera = new Camera();
        // The part left of the screen is cut off, so the width shrinks from 1 to 0.75.
        Util.SetScissorRect(camera, new(-0.25f, 0, 1, 1));
        Assert.Equal(new(0, 0, 0.75f, 1), camera.Scissor);
    });
}
