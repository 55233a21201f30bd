namespace Ivra.Skills;

/// <summary>Flies a shot along its up axis: straight, homing, or out and back.</summary>
public sealed class MoveProjectile : Component
{
    const float ReturnSpeedFactor = 1.5f;

    /// <summary>What a homing shot's gain of speed grows by with each step.</summary>
    const float Jerk = 0.005f;

    /// <summary>In units a second.</summary>
    public float speed;

    /// <summary>Seconds left.</summary>
    public float lifeTime;

    /// <summary>It homes in on the nearest monster, and needs a <see cref="Body"/>.</summary>
    public bool useVelocity;

    /// <summary>Degrees a second, when the monster is square to one side.</summary>
    public float rotateSpeed = 200;

    /// <summary>
    /// It turns back at <see cref="returnRange"/>, and is caught within <see cref="destroyRange"/> of the heroine.
    /// </summary>
    public bool returnProjectile;
    public float returnRange = 5, destroyRange = 0.5f;

    public bool infinityLifetime;

    /// <summary>It explodes when its time is up.</summary>
    public bool useExplosionEffect;

    Body? rb;
    Vector2 mCurrentPosition;
    bool returnCheck;
    float temp;

    public void InitSetting(float speed, float lifetime) => (this.speed, lifeTime) = (speed, lifetime);

    public void InitSettingMonster(MonsterSkillData data) => InitSetting(data.Speed, data.LifeTime);

    public Vector2 GetPosition() => Heroine.Position;

    protected override void OnStarted() => (rb, mCurrentPosition) = (Node.Get<Body>(), GetPosition());

    protected override void OnStep()
    {
        if (useVelocity)
        {
            Home();
        }
        else if (returnCheck)
        {
            ComeBack();
        }
        else
        {
            returnCheck = returnProjectile && Vector2.Distance(mCurrentPosition, Node.Position) >= returnRange;
            Node.Position += Node.Up * speed * Time.Step;
        }
    }

    protected override void OnFrame()
    {
        if (infinityLifetime || (lifeTime -= Time.Delta) > 0)
            return;
        if (useExplosionEffect)
            Node.Require<OnDamage>().GiveDamageToEnemyAndExplosion();
        Node.Destroy();
    }

    void Home()
    {
        if (EnemyManager.Instance.GetCloserEnemyWithTransform(Node, null, -1) is not { } prey)
            return;
        speed += temp += Jerk;
        rb!.AngularVelocity = Maths.Cross(Node.Up, (prey.Node.Position - Node.Position).Normalized()) * rotateSpeed;
        rb.Velocity = Node.Up * speed;
    }

    void ComeBack()
    {
        var isCaught = Heroine.DistanceTo(Node) <= destroyRange;
        Node.Position = Node.Position.MovedTowards(GetPosition(), speed * ReturnSpeedFactor * Time.Step);
        if (isCaught)
            Node.Destroy();
    }
}
