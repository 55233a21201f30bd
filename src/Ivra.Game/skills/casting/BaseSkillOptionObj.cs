namespace Ivra.Skills;

/// <summary>Carries out one option skill, each time that its skill fires.</summary>
public abstract class BaseSkillOptionObj : SkillCaster
{
    OptionObjData? optionSkillobj;

    public override OptionObjData Data => optionSkillobj!;
    public OptionSkillSTO optionSkillSTO => Data.OptionSkillSTO;
    public ISkillData SkillData => Data.Data;
    public ProjectileData? ProjectileData => Data.ProjectileData;
    public float Range => Data.Range;

    /// <summary>Fires with a new strategy, at once or after the asset's delay.</summary>
    public void MakeProjectile(OptionObjData optionSkillObj)
    {
        optionSkillobj = optionSkillObj;
        Node.Active = true;
        if (!Prepare())
            return;
        if (Data.GetDelayTime > 0)
            StartRoutine(FireAfter(Data.GetDelayTime));
        else
            MakeProjectile();
    }

    IEnumerator<Wait> FireAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        MakeProjectile();
    }
}
