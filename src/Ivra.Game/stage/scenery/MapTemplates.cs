namespace Ivra.Stage;

/// <summary>
/// The islands: a square of ground with scenery strewn over it, a shore and a wall around it, and the sea beyond.
/// </summary>
public static class MapTemplates
{
    public const string Folder = "Stage/";
    public const string TopLeft = "TL_Point", BottomRight = "BR_Point";

    /// <summary>In units: a whole number of ground tiles.</summary>
    public const float Side = 72;

    const float Half = Side / 2;
    const float EdgeWidth = 4, WallWidth = 4, SeaWidth = 16;

    /// <summary>Nothing stands this near to where the heroine starts.</summary>
    const float Clearing = 3;

    enum Depth { Sea, Ground, Patches, Details, Edges, Corners }

    [ResourceFamily]
    static void Register()
    {
        foreach (var name in (string[])["Meadow", "Shore", "Frost", "Cinder"])
            Resources.RegisterTemplate(Folder + name, () => Build(name.ToLowerInvariant()));
    }

    static Node Build(string map)
    {
        var island = new Node().Add(
            new Node(TopLeft) { LocalPosition = new(-Half, Half) },
            new Node(BottomRight) { LocalPosition = new(Half, -Half) },
            Sea(map),
            Tiles($"{map}_ground", Depth.Ground, new(Side)));
        for (var turn = 0; turn < 360; turn += 90)
            island.Add(Shore(map, turn));

        foreach (var place in Strewn(spacing: 6, margin: 3))
            island.Add(Flat($"{map}_patch_{Rng.Range(1, 4)}", Depth.Patches, place).Node);
        foreach (var place in Strewn(spacing: 3, margin: 1.5f))
            island.Add(Flat($"{map}_detail_{Rng.Range(1, 5)}", Depth.Details, place).Node);
        foreach (var place in Strewn(spacing: 7.5f, margin: 2.5f).Where(place => place.Length() > Clearing))
            island.Add(Piece($"{map}_prop_{Rng.Range(1, 5)}", place).Node);
        return island;
    }

    /// <summary>Four strips, since a sheet under the island would cost a whole screen of pixels that nobody sees.</summary>
    static Node Sea(string map)
    {
        const float Offshore = Half + SeaWidth / 2;

        var sea = new Node("Sea");
        foreach (var side in (float[])[-Offshore, Offshore])
        {
            sea.Add(
                Tiles($"{map}_outside", Depth.Sea, new(Side + 2 * SeaWidth, SeaWidth), new(0, side)),
                Tiles($"{map}_outside", Depth.Sea, new(SeaWidth, Side), new(side, 0)));
        }
        return sea;
    }

    /// <summary>The top side with its right corner, turned about the middle of the map.</summary>
    static Node Shore(string map, float turn) => new Node("Shore") { LocalRotation = turn }.Add(
        Tiles($"{map}_edge", Depth.Edges, new(Side, EdgeWidth), new(0, Half)),
        Flat($"{map}_corner", Depth.Corners, new(Half)).Node,
        new Node("Wall") { Tag = Tags.Outzone, LocalPosition = new(0, Half + WallWidth / 2) }
            .Add(new BoxCollider { Size = new(Side + 2 * WallWidth, WallWidth), Layer = Layers.Wall }));

    /// <summary>One place in each cell of a grid, which looks haphazard and leaves neither heaps nor bare stretches.</summary>
    static IEnumerable<Vector2> Strewn(float spacing, float margin)
    {
        var cells = (int)((Side - 2 * margin) / spacing);
        var cell = (Side - 2 * margin) / cells;
        for (var i = 0; i < cells * cells; i++)
        {
            var inCell = new Vector2(Rng.Range(0.1f, 0.9f), Rng.Range(0.1f, 0.9f));
            yield return (new Vector2(i % cells, i / cells) + inCell) * cell - new Vector2(Half - margin);
        }
    }

    static Node Tiles(string sprite, Depth depth, Vector2 size, Vector2 place = default)
    {
        var tiles = Flat(sprite, depth, place);
        (tiles.Tiled, tiles.Size) = (true, size);
        return tiles.Node;
    }

    static SpriteRenderer Flat(string sprite, Depth depth, Vector2 place)
    {
        var piece = Piece(sprite, place);
        (piece.Layer, piece.Order) = (SortingLayer.Ground, (int)depth);
        return piece;
    }

    static SpriteRenderer Piece(string sprite, Vector2 place) =>
        new Node(sprite) { LocalPosition = place }.Attach(new SpriteRenderer { Sprite = Sprites.Get(sprite) });
}
