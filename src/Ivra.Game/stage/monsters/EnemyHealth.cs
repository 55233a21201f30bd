namespace Ivra.Stage;

/// <summary>Shows that a monster was hit: its bar, a flash, or the tint of a freeze. It runs only while one shows.</summary>
public sealed class EnemyHealth : Component
{
    const float HitSeconds = 0.1f;

    public required RigRenderer Spine;
    public required WorldBar healthBar;

    /// <summary>The bar shows this long from the first hit of a series.</summary>
    public float hpShowTime = 1;
    public Color originColor = Color.White, chanColor = Color.Black, CCColor = new(0, 0, 1);

    /// <summary>How far a hit turns the figure white, from 0 to 1.</summary>
    public float hitFlash;

    int MaxHp;
    bool hitCheck, IsHit, IsFreeze;
    float hitCheckTime;
    float freezeTime;

    /// <summary>Seconds since the tint began. A further hit does not restart it.</summary>
    float deltaTime;

    public void InitSetting(int HP) => MaxHp = HP;

    public void SetHealth(int currentHP)
    {
        healthBar.Value = (float)currentHP / MaxHp;
        HealthActive();
    }

    public void HealthActive() => Enabled = healthBar.Enabled = hitCheck = true;

    public void HealthDeActive()
    {
        healthBar.Enabled = false;
        RespawnEnemy();
    }

    public void RespawnEnemy() => (hitCheck, hitCheckTime) = (false, hpShowTime);

    public void Active(bool buffAct, in SkillValue skillvalue)
    {
        (IsHit, IsFreeze, freezeTime, Enabled) = (true, buffAct, skillvalue.FreezeTime, true);
        (Spine.Color, Spine.Flash) = IsFreeze ? (CCColor, 0) : (chanColor, hitFlash);
    }

    public void DeActive() => InitColor();

    public void InitColor() => (deltaTime, IsHit, Spine.Color, Spine.Flash) = (0, false, originColor, 0);

    protected override void OnFrame()
    {
        if (hitCheck && !InGameManager.IsGameOver && (hitCheckTime -= Time.Delta) <= 0)
            HealthDeActive();
        if (IsHit && (deltaTime += Time.Delta) >= (IsFreeze ? freezeTime : HitSeconds))
            InitColor();
        if (!hitCheck && !IsHit)
            Enabled = false;
    }
}
