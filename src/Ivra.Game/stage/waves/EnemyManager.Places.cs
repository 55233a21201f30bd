namespace Ivra.Stage;

public sealed partial class EnemyManager
{
    /// <summary>The respawn types of the wave table. Those from <see cref="FirstAnchor"/> up count through the anchors.</summary>
    public const int AroundHeroine = 1, SquareBarricade = 3, CircleBarricade = 4, FirstAnchor = 20;

    const float NearestToAnchor = 1, FarthestFromAnchor = 5;

    /// <summary>In units: more than the view can move or widen in one frame.</summary>
    const float ViewSlack = 0.4f;

    /// <summary>In units from the heroine.</summary>
    public required float monsterSpawnMinRange, monsterSpawnMaxRange;
    public required BarricadeGetPosition squareBarricade, circleBarricade;
    public required Node[] SpawnPosWithplayer;

    /// <summary>Where a monster waits until it is placed.</summary>
    public required Vector2 monsterDefaultPos;

    Node? pos_TL, pos_BR;

    public void SetMapSize(Node? pos_tl, Node? pos_br)
    {
        if (pos_tl is null || pos_br is null)
            Log.Error("Map Pos is Null");
        else
            (pos_TL, pos_BR) = (pos_tl, pos_br);
    }

    public void WaveRespawnStart(WaveMonstersData waveMonstersData) => Barricade(waveMonstersData.RespwanType)?.WaveStart();

    public void WaveRespawnEnd()
    {
        squareBarricade.WaveStart();
        circleBarricade.WaveStart();
    }

    /// <summary>A place on the map for a monster, or zero when this draw found none.</summary>
    public Vector2 GetPosition(int respawnType)
    {
        var position = respawnType switch
        {
            AroundHeroine => Around(PlayerManager.Instance.PlayerPo, monsterSpawnMinRange, monsterSpawnMaxRange),
            >= FirstAnchor when respawnType - FirstAnchor < SpawnPosWithplayer.Length =>
                Around(SpawnPosWithplayer[respawnType - FirstAnchor].Position, NearestToAnchor, FarthestFromAnchor),
            _ => Barricade(respawnType)?.GetPosition() ?? Vector2.Zero,
        };
        return checkOutBound(position) ? position : Vector2.Zero;
    }

    /// <summary>
    /// A drawn place, moved outwards if a figure of that reach would be seen there, as a boss or during the warning zoom.
    /// Zero when none was drawn, or when it then lies off the map.
    /// </summary>
    public Vector2 OutOfSight(Vector2 position, Vector2 reach)
    {
        if (position == Vector2.Zero || Camera.Main?.View.Grown(ViewSlack) is not { } view)
            return position;

        var offset = position - view.Center;
        var stretch = (view.Size / 2 + reach) / Vector2.Abs(offset);
        position = view.Center + offset * MathF.Max(MathF.Min(stretch.X, stretch.Y), 1);
        return checkOutBound(position) ? position : Vector2.Zero;
    }

    /// <summary>Barricades hand out their own places, so this knows of none.</summary>
    public Vector2 getBarricadeEnemyPos(int index) => Vector2.Zero;

    static Vector2 Around(Vector2 center, float nearest, float farthest) =>
        center + Rng.OnUnitCircle() * new Vector2(Rng.Range(nearest, farthest), Rng.Range(nearest, farthest));

    BarricadeGetPosition? Barricade(int respawnType) =>
        respawnType switch { SquareBarricade => squareBarricade, CircleBarricade => circleBarricade, _ => null };

    /// <summary>True inside the map.</summary>
    bool checkOutBound(Vector2 point) => (pos_TL?.Position, pos_BR?.Position) is ({ } topLeft, { } bottomRight)
        && topLeft.X < point.X && point.X < bottomRight.X && bottomRight.Y < point.Y && point.Y < topLeft.Y;
}
