namespace Ivra.Stage;

/// <summary>The monster pools, and the places around the heroine at which waves come in. All lie outside the view.</summary>
public static class EnemyManagerTemplate
{
    public const int BarricadePoints = 40;

    const float RingRadius = 12;
    static readonly Vector2 SquareHalfSize = new(7, 11.5f);

    /// <summary>Above, right of, below and left of her.</summary>
    public static IReadOnlyList<Vector2> Anchors { get; } = [new(0, 16), new(12, 0), new(0, -16), new(-12, 0)];

    public static EnemyManager Build(Node heroine)
    {
        var manager = new EnemyManager
        {
            monsterPool = Pool(EnemyManager.MonsterType.Normal),
            bossMonsterPool = Pool(EnemyManager.MonsterType.Boss),
            airMonsterPool = Pool(EnemyManager.MonsterType.Air),
            monsterSpawnMinRange = 12.5f,
            monsterSpawnMaxRange = 14.5f,
            monsterDefaultPos = new(0, -MapTemplates.Side * 2),
            squareBarricade = Barricade(OnSquare),
            circleBarricade = Barricade(share => Maths.Direction(share * 360) * RingRadius),
            SpawnPosWithplayer = [.. Anchors.Select(anchor => new Node("Anchor") { LocalPosition = anchor })],
        };
        heroine.Add([manager.squareBarricade.Node, manager.circleBarricade.Node, .. manager.SpawnPosWithplayer]);
        return new Node("Monsters").With(manager.monsterPool, manager.bossMonsterPool, manager.airMonsterPool).Attach(manager);
    }

    static Pool Pool(EnemyManager.MonsterType kind) => new Node(kind.ToString()).Attach(new Pool(kind.ToString()));

    static BarricadeGetPosition Barricade(Func<float, Vector2> outline) => new Node("Barricade").Attach(new BarricadeGetPosition
    {
        BarricadeEnemyPos = [.. Enumerable.Range(0, BarricadePoints).Select(i => outline((float)i / BarricadePoints))],
    });

    /// <summary>The second half of the way round mirrors the first: along the top, then down the right side.</summary>
    static Vector2 OnSquare(float share)
    {
        var (width, height) = (SquareHalfSize.X * 2, SquareHalfSize.Y * 2);
        var along = share * 2 % 1 * (width + height);
        var point = new Vector2(MathF.Min(along, width) - SquareHalfSize.X, SquareHalfSize.Y - MathF.Max(along - width, 0));
        return share < 0.5f ? point : -point;
    }
}
