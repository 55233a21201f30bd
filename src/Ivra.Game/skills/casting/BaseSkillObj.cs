namespace Ivra.Skills;

/// <summary>Carries out one learned skill: it fires on its own cool-down, and its option skills fire after it.</summary>
public abstract class BaseSkillObj : SkillCaster
{
    SkillObjData? m_skillObj;
    BaseSkillOptionObj? option_1, option_2, option_3;
    bool isAct;

    public override SkillObjData Data => m_skillObj!;
    public float Range => Values.Size;
    public bool isBabyDragon => Data.GetIsBabyDragon;
    public bool isPlayerPositon => Data.GetIsPlayerPosition;
    public bool isBlast => Data.GetIsBlast;
    public bool GetAutoTakeDamage => Data.GetAutoTakeDamage;
    public bool GetIsBlackHole => Data.GetIsBlackHole;
    public string? SoundName => Data.SoundName;
    public string? SoundName_2 => Data.SoundName_2;

    /// <summary>Starts the firing cycle, once.</summary>
    public void Act(SkillObjData? skillobj)
    {
        if (isAct)
            return;
        Node.Active = true;
        if (skillobj is null)
            return;
        (m_skillObj, isAct) = (skillobj, true);
        if (Prepare())
            ActSkill();
    }

    protected virtual void ActSkill() => StartRoutine(Shoot());

    /// <summary>The usual cycle, which waits first. A new cool-down holds from the next wait.</summary>
    protected virtual IEnumerator<Wait> Shoot()
    {
        while (!InGameManager.IsGameOver)
        {
            yield return Wait.Seconds(Values.CoolTime);
            MakeProjectile();
        }
    }

    protected void MakeProjectileOption()
    {
        MakeOption(Data.GetOptionSkill_1(), ref option_1);
        MakeOption(Data.GetOptionSkill_2(), ref option_2);
        MakeOption(Data.GetOptionSkill_3(), ref option_3);
    }

    void MakeOption(OptionObjData? option, ref BaseSkillOptionObj? executor)
    {
        if (option is null)
            return;
        executor ??= option.GetOptionSkillObj().Spawn(Node).Get<BaseSkillOptionObj>();
        executor?.MakeProjectile(option);
    }
}
