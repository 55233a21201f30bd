/*
 * Holds the heroine's run state and works out her stats. InGameManager.OnInit starts a run: it
 * settles the character, learns her lasting traits, computes the stats, and then fills what
 * depends on them. Later, each change of the trait list goes through ChangeLearn and
 * setActiveTrait to RefreshTraitDamage, which rebuilds totalStatvalue for health, movement and
 * pick-ups to read. AddExp gathers experience, and LevelUp spends it.
 */
namespace Ivra.Stage;

/// <summary>The heroine's state in one run: whom she plays, her stats, her experience and her level.</summary>
public sealed partial class PlayerManager : UI_Singleton<PlayerManager>
{
    const int basicCharacterItemDataID = 10100100;
    const int TutorialModelId = 1010010, TutorialUpgrade = -1;
    const float ReviveSeconds = 2;

    public required PlayerHealthController playerHealthController;
    public required PlayerController playerController;

    /// <summary>Collected towards the present level.</summary>
    public long exp;
    public int rerollCount;

    /// <summary>She died with no revive left, which ends the stage.</summary>
    public bool deadCheck;

    readonly List<TraitValue> activeTraitValues = [];
    /// <summary>
    /// Empty until the run starts. Reading fullExp before then would index row -1 and throw, and
    /// IsMaxExp and sliderValue read it too.
    /// </summary>
    List<LevelData> levelList = [];
    StatValue totalStatvalue;

    /// <summary>Null until the run starts.</summary>
    public Character equipChararcter { get; private set; } = null!;

    public int LevelIndex { get; private set; }
    public int Level => LevelIndex + 1;
    public int Exp => (int)exp;

    /// <summary>The experience that completes this level. Past the table's end its last row repeats.</summary>
    public float fullExp => levelList[Math.Min(LevelIndex, levelList.Count - 1)].Exp;

    public bool IsMaxExp => fullExp <= exp;
    public float sliderValue => exp / fullExp;
    public long totalGold => totalStatvalue.StartGold;
    /// <summary>
    /// Refers to the field itself, so a caller that keeps the reference sees the next rebuild of
    /// the stats.
    /// </summary>
    public ref readonly StatValue TotalStatValue => ref totalStatvalue;

    /// <summary>At the centre of her body. It never turns or scales.</summary>
    public Node PlayerTr => playerController.Node;
    public Vector2 PlayerPo => PlayerTr.Position;

    /// <summary>The tutorial lends her the stats of a stronger model.</summary>
    public CharacterData equipCharacterData => QLDBManager.Player.IsEmptyNick
        ? ItemModelAwakenTable.GetCharacterDataItemModelIdUpgrade(TutorialModelId, TutorialUpgrade)!.characterData!
        : equipChararcter.Data;

    DropItemController dropitemController => Node.Require<DropItemController>();

    public StatValue getTotalStatValue() => totalStatvalue;

    public Vector2 GetJoystickeVec() => playerController.GetJoyStick();

    public float GetHP() => playerHealthController.GetHealth();

    public void ChangeLearn() => setActiveTrait(TraitDataManager.Instance.GetLernAllData());

    public void setActiveTrait(List<TraitData> learned)
    {
        // The list passed in is the whole set of learned traits, not an addition. Without the
        // clearing, earlier traits would count again at each change.
        activeTraitValues.Clear();
        activeTraitValues.AddRange(learned.SelectMany(trait => trait.TraitList).Where(value => value.IsStatBuff()));
        RefreshTraitDamage();
    }

    /// <summary>Sums come before factors, and any overwrite sets both kinds aside.</summary>
    public void RefreshTraitDamage()
    {
        // A lookup yields an empty sequence for an operator that no trait has, so the branches
        // below need no checks.
        var byOperator = activeTraitValues.ToLookup(value => value.OperatorType);
        var applied = byOperator.Contains(TraitValue.overwrite)
            ? byOperator[TraitValue.overwrite]
            : byOperator[TraitValue.sum].Concat(byOperator[TraitValue.multiple]);
        // Starts from the character's base stats and not from the last total, so repeated calls do
        // not compound. With a base of 100, a sum of 20 and a factor of 1.5, the result is 180,
        // not 170.
        totalStatvalue = applied.Aggregate(equipCharacterData.Value, (stats, value) => value.CalculateValue(stats));
        // The greatest health may have changed, and the bar shows a share of it. Her present
        // health stays as it was.
        playerHealthController.SetHealthBar();
    }

    public void AddExp(int amount)
    {
        if (amount == 0)
            return;
        // The cast drops the fraction: 5 with a bonus of 1000 is 5.5 and adds 5.
        exp += (long)WithBonus(amount, totalStatvalue.ExpPercent);
        Log.Debug($"add {amount}, exp = {exp}");
        UIManager.Instance.RefreshExpUI();
    }

    /// <summary>After a choice was learned. What is carried over may fill the next level at once.</summary>
    public void LevelUp()
    {
        // Must come before the index moves, because fullExp reads LevelIndex. With 130 collected
        // and 100 needed, 30 carries over; the other way round, the next level's price would be
        // taken.
        exp -= (long)fullExp;
        LevelIndex++;
        UIManager.Instance.DeActiveLvUp();
        UIManager.Instance.RefreshExpUI();
    }

    /// <summary>
    /// Health must be above zero again before the next step of PlayerHealthController, which
    /// otherwise calls Dead once more. Revive counts from base health: 500 with a Life of 1000
    /// gives (2000 + 1000) * 500 / 10000 = 150.
    /// </summary>
    public void RevivePlayer()
    {
        EnemyManager.Instance.MonsterAllDie();
        playerController.ReviveSet(ReviveSeconds);
        playerHealthController.ReviveSuperMod(ReviveSeconds);
        playerHealthController.Revive();
    }

    protected override void OnCreated()
    {
        if (playerController is null)
            Log.Error("playerController is null");
    }

    protected override void OnEnabled()
    {
        InGameManager.OnInit += InGameManager_OnInit;
        TraitDataManager.OnChangeList += ChangeLearn;
    }

    /// <summary>
    /// Both events are static and would go on calling a disabled manager, so each subscription has
    /// its removal here.
    /// </summary>
    protected override void OnDisabled()
    {
        InGameManager.OnInit -= InGameManager_OnInit;
        TraitDataManager.OnChangeList -= ChangeLearn;
    }

    /// <summary>
    /// The bonus is in 1/10000: 100 with a bonus of 2500 gives 125.
    /// </summary>
    static float WithBonus(int amount, float bonus) => amount + amount * bonus / Share.Whole;

    static void AddLastingTraits()
    {
        foreach (var slot in TN.EquipSlotManager.Instance.GetRelics())
        {
            if (QLDBManager.Relic.GetRelicWithModelId(slot.itemModelId) is { } relic)
                TraitDataManager.Instance.AddRelicData(relic);
        }
        // Step 0 learns nothing, so the table's first row is not used here. A step past the
        // table's end yields the default instead of throwing.
        if (QLDBManager.stepvalue is { step: > 0 and var step })
            TraitDataManager.Instance.LearnLaboratoryTrait(StepTable.GetStepDatas().ElementAtOrDefault(step));
    }

    void InGameManager_OnInit()
    {
        var equipped = QLDBManager.Character.equipCharacter;
        // A player with nothing equipped gets the basic character, and then no relic or laboratory
        // traits are learned.
        equipChararcter = equipped ?? new(new() { itemId = basicCharacterItemDataID, quantity = 1, upgrade = 1 });
        if (equipped is not null)
            AddLastingTraits();
        // Comes after the lasting traits, so that they count, and before all that reads the total:
        // Init takes her starting health from it, and the rerolls and starting experience follow
        // below. It needs equipChararcter, whose data is the base outside the tutorial.
        ChangeLearn();
        SkillDataManager.Instance.LearnSkill(equipChararcter.skillTraitPoolListData);
        playerHealthController.Init();
        levelList = LevelTable.GetList();
        rerollCount = totalStatvalue.ReRoll;
        dropitemController.StartExpDrop(totalStatvalue.StartExp);
    }
}
