/*
 * Keeps the heroine's skills in a fixed row of slots. LearnSkill clears the entries that the new
 * one replaces, places the skill, and raises OnChangeList last, so that each SkillSlotObj reads a
 * finished row when it looks up its own index.
 */
namespace Ivra.Skills;

/// <summary>The skills that the heroine has learned in this stage.</summary>
public sealed class SkillDataManager : UI_Singleton<SkillDataManager>
{
    public const int SKILL_SLOT_COUNT = 6;

    internal const string AlreadyLearned = " Already Learned SkillTraitData";

    bool init;

    public static event Action? OnChangeList;

    public IReadOnlyList<SkillSTO> skillAllList { get; init; } = [];
    public IReadOnlyList<OptionSkillSTO> optionSkillAllList { get; init; } = [];

    /// <summary>One entry to a slot; null where it is empty.</summary>
    public SkillObjData?[] learedSkillObjDatas { get; private set; } = new SkillObjData?[SKILL_SLOT_COUNT];

    public List<SkillTraitPoolListData> getLearedSkillTraitPoolList =>
        [.. learedSkillObjDatas.OfType<SkillObjData>().Select(skill => skill.PoolData)];

    public void Init()
    {
        if (init)
            return;
        learedSkillObjDatas = new SkillObjData?[SKILL_SLOT_COUNT];
        // Without assets this stays false, so a later call empties the slots and tries again.
        init = skillAllList.Count > 0;
        if (!init)
            Log.Error("SkillSTO Not Setting");
    }

    /// <summary>
    /// Hands out the live array, so a caller that writes to it changes the learned skills.
    /// </summary>
    public SkillObjData?[] GetLernAllData() => learedSkillObjDatas;

    public OptionSkillSTO? getoptionSkilllSto(OptionSkillData data) =>
        optionSkillAllList.FirstOrDefault(asset => asset.prefabName == data.ProjectileData?.Icon);

    public void LearnSkill(SkillTraitPoolListData? learnSkillTrait)
    {
        if (learnSkillTrait?.SkillData is not { } row)
            return;
        if (getLearedSkillTraitPoolList.Contains(learnSkillTrait))
        {
            Log.Error(AlreadyLearned);
            return;
        }

        // Forgetting comes before placing, so that a full row can take the new skill in the slot
        // just freed.
        foreach (var replaced in learnSkillTrait.GetDeletePoolList() ?? [])
            Forget(replaced);
        // The asset is the one whose prefabName equals the row's projectile icon; if none does,
        // null is passed on and the skill is placed all the same.
        Place(new(skillAllList.FirstOrDefault(asset => asset.prefabName == row.ProjectileData?.Icon), learnSkillTrait));
        OnChangeList?.Invoke();
    }

    protected override void OnStarted() => Init();

    /// <summary>Another level of the entry's family, met first, is left in its slot.</summary>
    void Forget(SkillTraitPoolListData entry)
    {
        var slot = Array.FindIndex(learedSkillObjDatas, held =>
            held is not null && (held.PoolData == entry || held.TotalSkillValue.SkillGroup == entry.SkillData?.SkillGroup));
        if (slot < 0)
            return;
        if (learedSkillObjDatas[slot]!.PoolData is var other && other != entry)
            Log.Info($"Del Skip  : level up skill = {other.name}");
        else
            learedSkillObjDatas[slot] = null;
    }

    void Place(SkillObjData skill)
    {
        // The first slot that is empty or holds the same ProjectileId is taken; if there is none,
        // the row stays as it is.
        var slot = Array.FindIndex(learedSkillObjDatas, held => held is null || held.STO?.ProjectileId == skill.ProjectileId);
        if (slot >= 0)
            learedSkillObjDatas[slot] = skill;
    }
}
