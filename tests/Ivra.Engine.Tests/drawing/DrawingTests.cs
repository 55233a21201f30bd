/*
 * Checks drawing from SVG text to finished pixels. Small sheets are parsed into sprites, placed in
 * the world or the interface of a headless host, and then either rendered to a picture or composed
 * into quads and batches to be counted. World positions are turned into pixels through
 * Camera.Main, so a camera has to be placed before a point is looked up. The last test covers the
 * disk cache, faulty art and decoding of pictures.
 */
namespace Ivra.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// The disc's radius of 18 plus half its stroke gives 20, hence bounds of 40 by 40 above the
    /// pivot. In the tile, the frame's green middle from 10 to 20 maps to -40 to 160, as 20 * (10 -
    /// 12) = -40, so it covers the 50 by 50 box completely.
    /// </summary>
    const string Art = """
        <g id="disc"><circle cy="-20" r="18" fill="#f00" stroke="#f00" stroke-width="4"/></g>
        <g id="frame" data-box="0 0 30 30" data-slice="10 10 10 10">
          <path d="M0 0h30v30H0z" fill="#00f"/>
          <path d="M10 10h10v10H10z" fill="#0f0"/>
        </g>
        <g id="tile" data-box="0 0 50 50"><use href="#frame" transform="scale(20) translate(-12 -12)"/></g>
        """;

    static SpriteSheet Sheet(string groups) =>
        SpriteSheet.Parse("art/test.svg", $"<svg xmlns='http://www.w3.org/2000/svg'>{groups}</svg>");

    static T Put<T>(T component, float x = 0, float y = 0) where T : Component
    {
        new Node { LocalPosition = new(x, y) }.Add(component).SetParent(null);
        return component;
    }

    static SpriteRenderer Square(int rgb) => new() { Sprite = Sprite.White, Size = new(2, 2), Color = Color.Rgb(rgb) };

    static string Seen(Pixels picture, float x, float y)
    {
        var pixel = Camera.Main!.WorldToScreen(new(x, y));
        return picture[(int)pixel.X, (int)pixel.Y].ToHtml();
    }

    [Fact]
    public void The_world_is_sorted_blended_and_sliced_in_one_batch() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var art = Sheet(Art);
        Put(new Camera());
        // The red square covers y 6 to 8 and the blue one 7 to 9. At 7.5 the lower one wins, so
        // red shows; at x = 3 the same pair shows blue, because Order outranks height. The
        // additive red at x = -3 turns the green ground yellow.
        Put(Square(0xff0000), 0, 7);
        Put(Square(0x0000ff), 0, 8);
        Put(Square(0x0000ff), 3, 8).Order = 1;
        Put(Square(0xff0000), 3, 7);
        Put(Square(0xff0000), -3, 7).Additive = true;
        Put(new SpriteRenderer { Sprite = art.Find("disc") }, -3, 3);
        Put(new SpriteRenderer { Sprite = art.Find("disc"), Flash = 1 }, 3, 3);
        // The frame reaches x = 2. Stretched as a whole, its border would be 4 / 3 units wide and
        // still blue at 1.5; green there shows that the slices keep the border's own width.
        Put(new SpriteRenderer { Sprite = art.Find("frame"), Size = new(4, 4) });
        // The line passes through (-2, -6), whereas (-2, -5) lies about 0.7 away, beyond half its
        // width of 0.25.
        Put(new LineRenderer { Width = 0.5f }).SetEnds(new(-4, -8), new(0, -4));
        Put(new SpriteRenderer { Sprite = art.Find("tile"), Size = new(900, 900), Tiled = true, Layer = SortingLayer.Ground });

        var picture = host.Render();

        (float X, float Y, string Color)[] expected =
        [
            (0, 7.5f, "#FF0000"), (3, 7.5f, "#0000FF"), (-3, 7, "#FFFF00"),
            (-3, 3.3f, "#FF0000"), (-3, 2.9f, "#00FF00"), (3, 3.3f, "#FFFFFF"),
            (1.9f, 0, "#0000FF"), (1.5f, 0, "#00FF00"), (-2, -6, "#FFFFFF"), (-2, -5, "#00FF00"),
        ];
        Assert.Equal(expected, expected.Select(point => (point.X, point.Y, Seen(picture, point.X, point.Y))));
        // Looks along a whole row of the tiled ground, where a gap between neighbouring tiles
        // would show as another colour.
        Assert.All(Enumerable.Range(0, picture.Width), x => Assert.Equal("#00FF00", picture[x, picture.Height - 1].ToHtml()));
        Assert.Equal(new Rect(-20, -40, 40, 40), art.Find("disc")!.Bounds);
        Assert.Equal(1, Drawing.Compose().Batches.Length);
    });

    [Fact]
    public void A_crowd_is_culled_stays_crisp_and_allocates_nothing() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var disc = Sheet(Art).Find("disc")!;
        Put(new Camera());
        for (var i = 0; i < 100; i++)
            Put(new SpriteRenderer { Sprite = disc }, 20 + i, 0);
        Put(new SpriteRenderer { Sprite = disc }).Node.LocalScale = new(4);
        Assert.Equal(1, Drawing.Compose().Quads.Length);
        // The 40 pixel disc at scale 4 needs 160 texels, and a little more is allowed around it.
        // Half the screen size halves that to 80.
        Assert.InRange(Drawing.Compose().Quads[0].Texels.Width, 160, 170);
        Screen.Size /= 2;
        Assert.InRange(Drawing.Compose(unhurried: true).Quads[0].Texels.Width, 80, 90);

        var number = Put(new TextRenderer());
        var sparks = Put(new ParticleEmitter { Style = new() { Sprite = disc, Burst = 20, Speed = 100 }, DestroysNode = true });
        // Shows all ten digits before allocations are counted, so neither a new digit nor a longer
        // text comes up during the count.
        number.SetNumber(1234567890);
        host.RunFrames(2);
        Drawing.Compose(unhurried: true);
        var (shown, quads) = (900, 0);
        Assert.Equal(0, Allocations.Of(() =>
        {
            // The number must stay below 1000 for as long as this is repeated, since the quad
            // count below relies on three digits.
            number.SetNumber(++shown);
            quads = Drawing.Compose().Quads.Length;
        }));
        // One disc, 20 sparks and two quads for each of the three digits; the hundred discs from x
        // = 20 onwards are culled.
        Assert.Equal(1 + 20 + 2 * 3, quads);
        host.RunSeconds(1);
        Assert.False(sparks.IsAlive());
    });

    [Fact]
    public void Clips_nest_and_end_and_a_new_scene_repacks_the_atlas() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        static Node Patch(int rgb, float side, float x, float y) =>
            new Node().Size(side).At(Anchor.TopLeft, x, y).Add(new Image { Sprite = Sprite.White, Color = Color.Rgb(rgb) });
        // Red spans 100 to 300 but is cut at 200 by blue, so (250, 150) stays black. Green starts
        // at x = 150 and above red's top, yet (175, 50) stays blue because red clips it. White at
        // 325 shows that clipping ends with its node.
        var inner = Patch(0xff0000, 200, 100, 100).Clipping().With(Patch(0x00ff00, 400, 50, -200));
        // Kept across scenes, so the same picture can be checked again after the load, when its
        // sprites have to be on a new page.
        Scenes.Keep(UiBench.Show(Patch(0x0000ff, 200, 0, 0).Clipping().With(inner), Patch(0xffffff, 50, 300, 300)));
        Scenes.Register("Next", new("Next", () => new Node()));

        (int X, int Y, string Color)[] expected =
            [(175, 50, "#0000FF"), (125, 150, "#FF0000"), (175, 150, "#00FF00"), (250, 150, "#000000"), (325, 325, "#FFFFFF")];
        AssertPicture();
        // Has to be fetched before the load, to see afterwards that the old page was given up.
        var page = Drawing.Compose().Batches[0].Page;

        Scenes.Load("Next");
        host.RunFrames();
        AssertPicture();
        Assert.True(page.IsReleased);

        void AssertPicture()
        {
            var picture = host.Render();
            Assert.Equal(expected, expected.Select(point => (point.X, point.Y, picture[point.X, point.Y].ToHtml())));
        }
    });

    [Fact]
    public void Cached_art_follows_its_source_and_survives_damage_and_bad_art_names_its_file() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        static string Drawn(string color)
        {
            // The colour sits in the definitions and not in the group that is drawn, so a cache
            // that looked only at the group would wrongly return red for the blue art.
            var sheet = Sheet($"<defs><path id='p' d='M0 0h9v9H0z' fill='{color}'/></defs><g id='a'><use href='#p'/></g>");
            return Pixels.Of(sheet.Find("a")!, 9, 9)[4, 4].ToHtml();
        }

        Assert.Equal(["#FF0000", "#FF0000", "#0000FF"], new[] { "#f00", "#f00", "#00f" }.Select(Drawn));
        foreach (var entry in Directory.GetFiles(App.CacheFolder, "*", SearchOption.AllDirectories))
            File.WriteAllText(entry, "damaged");
        Assert.Equal("#FF0000", Drawn("#f00"));

        string[] faulty =
        [
            "<g id='a'>",
            "<g id='a' data-box='1 2 x'/>",
            "<g id='a'/><g id='a'/>",
            "<g id='a' fill='url(#none)'/>",
        ];
        // Bounds is read as well, so that a fault which only shows when the sprite is used is
        // caught too.
        foreach (var bad in faulty)
            Assert.StartsWith("art/test.svg(1)", Assert.Throws<ContentException>(() => Sheet(bad).Find("a")!.Bounds).Message);

        var png = Path.Combine(host.DataFolder, "picture.png");
        Pixels.Of(Sprite.White, 6, 4).SavePng(png);
        Assert.Equal(new Vector2(6, 4), Sprite.Decode("picture", File.ReadAllBytes(png))!.Size);
        Assert.Null(Sprite.Decode("junk", [1, 2, 3]));
    });
}
