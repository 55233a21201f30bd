namespace Ivra.Skills;

/// <summary>The hit box of one of the heroine's shots.</summary>
public sealed class OnDamage : Component, ITriggerListener
{
    /// <summary>It pierces. Otherwise its first contact is its last.</summary>
    public bool recycle;

    /// <summary>A monster that it has touched is hit again every <see cref="delay"/> seconds, while both last.</summary>
    public bool isTickDamage;
    public float delay;

    /// <summary>Unless it pierces, a contact hurts everything within the skill's size.</summary>
    public bool explosion;
    public Template? explosionPrefab;
    public HitBurst? hitBurst;

    ISkillObjData? m_skill;
    int damage;
    bool iscri;
    float range;
    Queue<Tick>? ticks;

    public void SetDamage(ISkillObjData skillObjData, int damage, bool iscri)
    {
        (m_skill, this.damage, this.iscri, range) = (skillObjData, damage, iscri, skillObjData.TotalSkillValue.Size);
        if (!IsBeam(skillObjData.ProjectileName))
            SetScale();
    }

    public void SetDelay(float delay) => this.delay = delay;

    public void SetOtherEffect(int damage) { }

    public void GiveDamageToEnemy(EnemyObj target) => Hits.Single(target, m_skill!.TotalSkillValue, damage, iscri, hitBurst);

    public void GiveTickDamageToEnemy(EnemyObj target)
    {
        if (InGameManager.IsGameOver)
            return;
        GiveDamageToEnemy(target);
        (ticks ??= new()).Enqueue(new(target, target.ID, Time.Now + delay));
    }

    public void Explosion() => Hits.Explode(explosionPrefab, Node, m_skill!);

    public void TakeDagame() => Hits.Area(Node.Position, m_skill!.TotalSkillValue, damage, iscri, hitBurst);

    public void GiveDamageToEnemyAndExplosion()
    {
        Explosion();
        TakeDagame();
    }

    public void OnTriggerBegan(Collider other)
    {
        if (other.Monster() is not { } enemy)
            return;
        if (explosion && !recycle)
            GiveDamageToEnemyAndExplosion();
        else if (isTickDamage && !explosion)
            GiveTickDamageToEnemy(enemy);
        else
            GiveDamageToEnemy(enemy);
        if (!recycle)
            Node.Destroy();
    }

    protected override void OnFrame()
    {
        for (var left = ticks?.Count ?? 0; left > 0 && ticks!.Peek().Due <= Time.Now; left--)
        {
            if (ticks.Dequeue() is { IsSameLife: true } tick)
                GiveTickDamageToEnemy(tick.Target);
        }
    }

    /// <summary>A beam keeps the length and width that its emitter gave it.</summary>
    static bool IsBeam(string projectileName) => projectileName
        is "Laser_Projectile" or "DeathRay_Projectile" or "DoubleLaser_Projectile" or "DoubleDeathRay_Projectile"
        or "Option_Laser_Projectile";

    void SetScale() => Node.LocalScale = new(range);

    /// <summary>The next hit on one life of a monster, whose object the pool may reuse.</summary>
    readonly record struct Tick(EnemyObj Target, int Life, double Due)
    {
        public bool IsSameLife => Target.IsAlive() && !Target.deadchk && Target.ID == Life;
    }
}
