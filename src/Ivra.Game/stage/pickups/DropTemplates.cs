/*
 * Builds the pool from which the stage's drops are taken, with one factory for each kind. Every
 * drop starts in Scattering, which makes the node and its DropItemobj. Basic and Gold then add an
 * icon, while the visitors get an animated rig. A visitor also carries a template for the
 * TargetIndicator arrow that points the way to it.
 */
namespace Ivra.Stage;

/// <summary>The pick-ups, by the names that the drop table gives them.</summary>
static class DropTemplates
{
    /// <summary>
    /// Bounds the random offset on both axes, from -0.25 to 0.25 units.
    /// </summary>
    const float Scatter = 0.25f;
    const int CoinFrames = 6;

    public static Pool Pool() => new Node("Drops").Attach(new Pool(nameof(EffectManager.PoolNameType.DropItem))
        .Add(new(EffectManager.EXP_ITEM, Basic), preload: 200)
        .Add(new("DropGold", Gold), preload: 20)
        .Add(new("DropMerchant", Merchant), preload: 1)
        .Add(new("DropCat", Cat), preload: 1));

    static DropItemobj Basic()
    {
        var drop = Scattering();
        drop.iconimg = drop.Attach(new SpriteRenderer { Layer = SortingLayer.Drops });
        return drop;
    }

    static DropItemobj Gold()
    {
        // Gold keeps the sprite renderer that Basic gave it and adds the animation; its six frames
        // at 10 fps make a cycle of 0.6 seconds.
        var drop = Basic();
        drop.sac = drop.Attach(new SpriteAnimationController
        {
            nextSprite = [.. Enumerable.Range(1, CoinFrames).Select(frame => Sprites.Get($"drop_gold_{frame}"))],
            fps = 10,
        });
        return drop;
    }

    static DropItemobj Merchant()
    {
        var drop = Visitor("merchant");
        // The arrow comes from a delegate, so none is built along with the drop.
        drop.TargetIndicator = new("MerchantIndicator", () => Arrow("drop_merchant"));
        return drop;
    }

    static DropItemobj Cat()
    {
        var drop = Visitor("cat");
        (drop.IsCat, drop.CatIndicator) = (true, new("CatIndicator", () => Arrow("drop_cat")));
        return drop;
    }

    static DropItemobj Visitor(string rig)
    {
        var drop = Scattering();
        // The rig hangs on a child node half a unit below the drop's own position.
        drop.spine = new Node("Figure") { LocalPosition = new(0, -0.5f) }.Attach(new RigRenderer(rig, "idle") { Order = 1 });
        return drop.With(drop.spine);
    }

    static DropItemobj Scattering() =>
        new Node().Attach(new DropItemobj { ranXmin = -Scatter, ranXmax = Scatter, ranYmin = -Scatter, ranYmax = Scatter });

    static TargetIndicator Arrow(string icon)
    {
        static Node Piece(string sprite, float x, float scale, int order) =>
            new Node(sprite) { LocalPosition = new(x, 0), LocalScale = new(scale) }
                .Add(new SpriteRenderer { Sprite = Sprites.Get(sprite), Layer = SortingLayer.Sky, Order = order });

        var point = Piece("indicator_arrow", 2.95f, 0.55f, order: 1);
        // TargetIndicator aims its x axis at the target, so the picture is turned by a quarter to
        // fit that axis.
        point.LocalRotation = -90;
        // The icon is a child of the bubble, so it stays upright with it when TargetIndicator sets
        // the badge's rotation to zero.
        var badge = Piece("indicator_bubble", 2.3f, 0.7f, order: 2).Add(Piece(icon, 0, 0.65f, order: 3));
        return new Node().Add(point, badge).Attach(new TargetIndicator { badge = badge });
    }
}
