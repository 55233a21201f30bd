/*
 * Describes stages and ties them to chapters in two ways: ChapterId names a chapter directly,
 * while the ChapterData property finds the one whose StartStage is this stage's id. That search
 * needs ChapterTable to be loaded; a chapter once found is kept, but a null is looked up again on
 * the next read.
 */
namespace Ivra.Tables;

/// <summary>One playable map of a chapter.</summary>
public sealed class StageData(JSONObject? row) : BaseQLData(row)
{
    public enum StageType { LimitField = 1, UnLimitField = 2 }

    public enum OpenConditionType { None = -1, StageId = 1, Special_Character_Stage = 2 }

    const int FirstRankingChapterId = 20000;

    [Column("sort")] public int Sort { get; init; }
    [Column("chapterId")] public int ChapterId { get; init; }
    [Column("type")] public StageType Type { get; init; }
    [Column("openConditionType")] public int ConditionType { get; init; }
    [Column("openConditionId")] public int ConditionId { get; init; }
    [Column("openConditionValue")] public float ConditionValue { get; init; }
    [Column("monsterGroup")] public int MonsterGroup { get; init; }
    [Column("stagePrefab")] public string StagePrefabName { get; init; } = "";
    [Column("bgm")] public string BgmSoundName { get; init; } = "";
    [Column("icon")] public string IconName { get; init; } = "";
    [Column("titleName")] public string TitleName { get; init; } = "";

    /// <summary>
    /// The cast checks nothing, so a number without a member passes through as it is.
    /// </summary>
    public OpenConditionType OpenType => (OpenConditionType)ConditionType;
    public bool IsRankingStage => ChapterId >= FirstRankingChapterId;

    /// <summary>The chapter that starts with this stage.</summary>
    public ChapterData? ChapterData => field ??= ChapterTable.GetDataWithStageId(id);
}

public sealed class StageTable() : BaseQLTable<StageData>("301_stage", row => new(row))
{
    /// <summary>
    /// The first row in table order when a chapter has several stages.
    /// </summary>
    public static StageData? GetData_chapterId(int chapterId) => Datas.FirstOrDefault(stage => stage.ChapterId == chapterId);

    /// <summary>
    /// A stage that starts no chapter has no type to compare and is left out.
    /// </summary>
    public static List<StageData> GetDataTypes(int chapterType) =>
        [.. Datas.Where(stage => stage.ChapterData?.Type == chapterType)];
}
