namespace Ivra.Stage;

public sealed partial class EnemyObj
{
    const float AirSeconds = 15;

    /// <summary>An air monster flies through a spot within this many units of the heroine.</summary>
    const float AirAim = 3;
    const float KnockBackFactor = 7;
    const float BlackHoleSpeed = 3;

    bool active;
    float speed;
    float lifeTime;
    Node? blackHallPos;

    /// <summary>Where a knock-back takes it.</summary>
    Vector2 difference;

    /// <summary>The direction of an air monster's flight.</summary>
    Vector2 finalPos;

    /// <summary>
    /// The place that was drawn for it in <see cref="drawnFrame"/>, zero if none was found; null once it stands there.
    /// </summary>
    Vector2? drawnPosition;
    int drawnFrame;

    /// <summary>A charge is under way.</summary>
    public bool isFastMoveDir { get; private set; }
    public bool IsBlackHall => blackHallPos.IsAlive();

    /// <summary>In the world, around its figure at rest.</summary>
    public Rect Outline => (Spine.Player.Rig?.Box ?? default).Transformed(Renderer.ArtToNode * Spine.Node.WorldMatrix);

    /// <summary>How far its figure extends from its node, sideways and up or down.</summary>
    Vector2 Reach => Vector2.Max(Outline.Max - Node.Position, Node.Position - Outline.Min);

    public void Active() => active = true;

    public void DeActive() => active = false;

    public void FastMoveTarget(bool active) => isFastMoveDir = active;

    public void TakeBlackHallEffect(Node? pivotObj, bool isblackhall) => blackHallPos = isblackhall ? pivotObj : null;

    /// <summary>Ends its wait off the map, and gives it its body.</summary>
    public void Place(Vector2 position)
    {
        drawnPosition = null;
        Node.Teleport(position);
        circleCol.Enabled = !deadchk;
        if (airMonster)
            CalculateFinalPos();
    }

    public void OnCollisionBegan(Collider other, Vector2 normal)
    {
        if (bossMonster && other.Tag == Tags.Outzone)
            isFastMoveDir = false;
    }

    protected override void OnStep()
    {
        if (!active || InGameManager.IsGameOver)
            return;
        var from = Node.Position;
        var to = NextPosition(from, speed * Time.Step);
        if (Vector2.DistanceSquared(from, to) < Maths.Epsilon * Maths.Epsilon)
            return;
        Node.Position = to;
        EnemyMove.Face(Spine, Target.Position.X - to.X);
    }

    protected override void OnFrame()
    {
        if (drawnPosition is { } drawn && drawnFrame != Time.FrameCount)
        {
            var position = EnemyManager.Instance.OutOfSight(drawn, Reach);
            if (position == Vector2.Zero)
                StartPosition(EnemyManager.AroundHeroine);
            else
                Place(position);
        }
        if (airMonster && (lifeTime -= Time.Delta) <= 0)
            EnemyManager.Instance.DeSpawnEnemy(this);
        if (blackHallPos.IsAlive() && !bossMonster)
            Node.Position = Node.Position.MovedTowards(blackHallPos.Position, BlackHoleSpeed * Time.Delta);
    }

    // Until it is placed it has no body: a whole wave waits on one spot.
    void StartPosition(int respawnType)
    {
        (drawnPosition, drawnFrame) = (EnemyManager.Instance.GetPosition(respawnType), Time.FrameCount);
        circleCol.Enabled = false;
    }

    void CalculateFinalPos() => finalPos = (Target.Position + Rng.InsideUnitCircle() * AirAim - Node.Position).Normalized();

    Vector2 NextPosition(Vector2 from, float stride)
    {
        if (bossMonster)
            return isFastMoveDir ? from : from.MovedTowards(Target.Position, stride);
        if (IsknockBack)
            return from.MovedTowards(difference, stride * KnockBackFactor);
        if (IsSturn || IsFreeze)
            return from;
        stride *= buffObj.getSpeed();
        return airMonster ? from + finalPos * stride : from.MovedTowards(Target.Position, stride);
    }
}
