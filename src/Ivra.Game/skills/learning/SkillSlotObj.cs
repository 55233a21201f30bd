namespace Ivra.Skills;

/// <summary>One slot of the skill bar. It shows its skill, and keeps the object that carries the skill out.</summary>
public sealed class SkillSlotObj : QLBehaviour
{
    /// <summary>Shown while the slot holds a skill.</summary>
    public required Node mObj;
    public required Image icon;
    public required Label leveltext;

    SkillObjData? m_Skill;

    public BaseSkillObj? basicSkillObj { get; private set; }

    static Node skills => InGameManager.Instance.skillSetTr;
    static Node worldTr => InGameManager.Instance.WorldTr;

    protected override void OnEnabled()
    {
        SkillDataManager.OnChangeList += Rebuild;
        TraitDataManager.OnChangeList += ApplyTraits;
    }

    protected override void OnDisabled()
    {
        SkillDataManager.OnChangeList -= Rebuild;
        TraitDataManager.OnChangeList -= ApplyTraits;
    }

    /// <summary>Any change of the learned skills starts every one of them afresh.</summary>
    void Rebuild()
    {
        var former = m_Skill;
        m_Skill = SkillDataManager.Instance.GetLernAllData().ElementAtOrDefault(ChildNum);
        basicSkillObj?.Node.Destroy();
        basicSkillObj = m_Skill?.GetStoSkillObj()?.Spawn(m_Skill.GetIsSummon ? worldTr : skills, Heroine.Position)
            .Require<BaseSkillObj>();
        basicSkillObj?.Act(m_Skill);

        // Shown anew, a changed skill pops in.
        if (m_Skill != former)
            mObj.Active = false;
        if (m_Skill is null)
            return;
        Util.SetUISpriteFileName(icon, m_Skill.IconName);
        leveltext.Text = $"LV.{m_Skill.LV}";
        mObj.Active = true;
        ApplyTraits();
    }

    void ApplyTraits() => m_Skill?.SetActiveTrait(TraitDataManager.Instance.GetLernAllData());
}
