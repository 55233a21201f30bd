namespace Ivra.Skills;

/// <summary>Makes its field wait, and hit once when a monster touches it or its time is nearly up.</summary>
public sealed class BombTrigger : Component, ITriggerListener
{
    /// <summary>An untouched bomb bursts this many seconds before its field would end.</summary>
    const float Margin = 0.1f;

    /// <summary>It carries a rig, whose animation decides when the bomb is gone.</summary>
    public required Template ExplosionEffect;
    public string endAnimation = "start";

    FieldDamage? fieldDamage;
    ISkillObjData? m_skill;
    float lifeTime;
    bool startTimer;

    public void InitSetting(FieldDamage damage, ISkillObjData m_skill)
    {
        (fieldDamage, this.m_skill) = (damage, m_skill);
        SetData(m_skill.TotalSkillValue.LifeTime);
    }

    public void SetData(float lifetime)
    {
        fieldDamage ??= Node.Require<FieldDamage>();
        fieldDamage.SetTakedamage(false);
        (lifeTime, startTimer) = (lifetime, true);
    }

    public void OnTriggerBegan(Collider other)
    {
        if (startTimer && other.Tag == Tags.Enemy)
            Burst();
    }

    protected override void OnFrame()
    {
        if (startTimer && (lifeTime -= Time.Delta) <= Margin)
            Burst();
    }

    void Burst()
    {
        startTimer = false;
        var explosion = ExplosionEffect.Spawn(Node).Require<RigRenderer>().Player;
        explosion.Play(endAnimation);
        explosion.Completed += _ => Node.Destroy();
        fieldDamage!.SpineEndAnimation();
        m_skill?.ActSound_2();
        fieldDamage.TakeDamage();
    }
}
