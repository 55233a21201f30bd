namespace Ivra.Stage;

/// <summary>The camera, and what it looks through.</summary>
static class SceneryTemplates
{
    /// <summary>Covers the view at its widest, in units.</summary>
    static readonly Vector2 WidestView = new(15, 26.5f);

    public static EventCameraZoom Camera()
    {
        var night = Night();
        return new Node("Camera").Add(night)
            .Add(new Camera { Background = Palette.Night }, new FollowCam(), new StageObj { Filter = night })
            .Attach(new EventCameraZoom { ZoomOutSpeed = 0.06f, ZoomInSpeed = 0.04f });
    }

    public static CloudMake Clouds()
    {
        var home = new Node("Clouds").Attach(new Pool("Clouds"));
        return home.Attach(new CloudMake { cloudHome = home, cloud_pf = [Cloud("cloud_1"), Cloud("cloud_2")] });
    }

    static Template Cloud(string sprite) => new(sprite, () =>
    {
        var look = new Node().Attach(new SpriteRenderer { Sprite = Sprites.Get(sprite), Layer = SortingLayer.Sky, Order = -1 });
        return look.Attach(new CloudMove { look = look, cloudLifeTime = 18, opacity = 0.55f });
    });

    /// <summary>Mostly the ground darkens, so that monsters and shots stay as clear as by day.</summary>
    static Node Night() => new Node("Night").Add(
        Veil(Sprite.White, Color.Rgb(0x141a4a, 0.55f), SortingLayer.Ground, order: 100),
        Veil(Sprites.Get("fx_vignette"), Color.Rgb(0x0c0e2e, 0.7f), SortingLayer.Sky, order: -2));

    static SpriteRenderer Veil(Sprite sprite, Color color, SortingLayer layer, int order) =>
        new() { Sprite = sprite, Size = WidestView, Color = color, Layer = layer, Order = order };
}
