namespace Ivra.Skills;

/// <summary>
/// Hurts every monster in a circle, again and again with one roll. A meteor or bomb on the same node makes it hit once.
/// </summary>
public sealed class FieldDamage : Component
{
    public RigRenderer? Spine;
    public string startAnimation = "start", idleAnimation = "idle", endAnimation = "end";
    public HitBurst? hitBurst;

    ISkillObjData? skillobj;
    int damage;
    bool iscri, isActTakeDamage;
    float rateTime, deltaTime;

    public bool IsInfinitySkill => skillobj is not null && IsPermanent(skillobj.TotalSkillValue);

    public static bool IsPermanent(in SkillValue values) => values is { CoolTime: < 0, LifeTime: < 0 };

    /// <summary>Starts the field with a fresh roll.</summary>
    public void Arm(ISkillObjData skill) => SetData(skill, skill.GetDamageCalculate(out var critical), critical);

    public void SetData(ISkillObjData skillobj, int damage, bool iscri)
    {
        var values = skillobj.TotalSkillValue;
        (this.skillobj, this.damage, this.iscri) = (skillobj, damage, iscri);
        (Node.LocalScale, rateTime, isActTakeDamage) = (new(values.Size), values.RateTime, true);
        if (!IsInfinitySkill)
            StartRoutine(EndAfter(values.LifeTime));
        Node.Get<MoveMeteor>()?.InitData(this, skillobj);
        Node.Get<BombTrigger>()?.InitSetting(this, skillobj);
        Spine?.Player.Play(startAnimation);
    }

    public void SetTakedamage(bool act) => isActTakeDamage = act;

    /// <summary>One hit on all that are inside.</summary>
    public void TakeDamage() => Hits.Area(Node.Position, skillobj!.TotalSkillValue, damage, iscri, hitBurst);

    /// <summary>The field goes on ticking until the animation is over.</summary>
    public void SpineEndAnimation()
    {
        if (Spine?.Player is { } player && player.Animation != endAnimation)
            player.Play(endAnimation);
    }

    protected override void OnCreated() => Spine?.Player.Completed += OnAnimationCompleted;

    protected override void OnFrame()
    {
        if (!isActTakeDamage || (deltaTime += Time.Delta) <= rateTime)
            return;
        deltaTime = 0;
        TakeDamage();
    }

    void OnAnimationCompleted(string animation)
    {
        if (animation == startAnimation)
            Spine!.Player.Play(idleAnimation, loop: true);
        else if (animation == endAnimation)
            Node.Destroy();
    }

    IEnumerator<Wait> EndAfter(float lifeTime)
    {
        yield return Wait.Seconds(lifeTime);
        if (Spine is null)
            Node.Destroy();
        else
            SpineEndAnimation();
    }
}
