/*
 * Shows one line of a run's result, with resultType deciding the value, its colour and whether the
 * row is visible. InitCellShow stores the standing and calls RefreshUI, which finds the best
 * record, sets visibility and rank icon, and then writes the texts from Shown. Most values are
 * read from the managers at that moment, so the run's state must still be there.
 */
using TN;

namespace Ivra.Stage;

/// <summary>One row of a run's result.</summary>
public sealed class InGameResultCell : QLBehaviour
{
    public enum InGameResultType { DungeonName, Level, SurvivalTime, KillCount, Score, BestRecord, Rank, NONE = 99 }

    /// <summary>
    /// Shown for a best record that does not exist and for a ranking of 0 or below.
    /// </summary>
    const string NoValue = "-";

    public InGameResultType resultType = InGameResultType.NONE;
    public Image? ScoreRankIcon;
    public required Label cellName;
    public required Label cellValue;

    IScore? chapterScore;
    RankgingInfo rankgingInfo;

    static StageData stageData => InGameManager.Instance.stageData!;
    /// <summary>
    /// Falls back to the untranslated TitleName when the translation is null or empty.
    /// </summary>
    static string StageTitle =>
        Localization.Translate(stageData.TitleName) is { Length: > 0 } title ? title : stageData.TitleName;

    (object Value, string Colour) Shown => resultType switch
    {
        InGameResultType.DungeonName => (StageTitle, Util.COLOR_BLUE),
        InGameResultType.Level => (PlayerManager.Instance.Level, Util.COLOR_BLUE),
        InGameResultType.SurvivalTime => (InGameManager.Instance.GetClockString(), Util.COLOR_BLUE),
        InGameResultType.KillCount => (EnemyManager.Instance.dieCount, Util.COLOR_BLUE),
        InGameResultType.Score => (rankgingInfo.currentScore, Util.COLOR_WHITE),
        InGameResultType.BestRecord => (chapterScore is null ? NoValue : chapterScore.Score, Util.COLOR_PURPLE),
        _ => (rankgingInfo.lastHighScoreRanking > 0 ? rankgingInfo.lastHighScoreRanking : NoValue, Util.COLOR_YELLOW),
    };

    public void InitCellShow(RankgingInfo rankging)
    {
        rankgingInfo = rankging;
        RefreshUI();
    }

    /// <summary>
    /// A chapter without a record counts as 0 here, so its icon is that of the rank for 0, while
    /// its text is a dash.
    /// </summary>
    public int GetScore(InGameResultType type) => type switch
    {
        InGameResultType.Score => rankgingInfo.currentScore,
        InGameResultType.BestRecord => chapterScore?.Score ?? 0,
        _ => 0,
    };

    /// <summary>The row of the kills also counts them towards their achievement, at each call.</summary>
    public void RefreshUI()
    {
        // A ranking stage takes the server's lastHighScore through RankgingInfo.Score, other
        // stages the chapter's own record. The struct is copied into the interface field, so this
        // must run again whenever rankgingInfo changes.
        chapterScore = stageData.IsRankingStage ? rankgingInfo : ChapterManager.Instance.Get(stageData.ChapterId);
        // The ranking row appears only on ranking stages, and a cell left at NONE stays hidden.
        Node.Active = resultType == InGameResultType.Rank ? stageData.IsRankingStage : resultType != InGameResultType.NONE;

        var isRanked = resultType is InGameResultType.Score or InGameResultType.BestRecord;
        ScoreRankIcon?.Node.Active = isRanked;
        if (isRanked && stageData.ChapterData is { } chapter)
            Util.SetUISpriteFileName(ScoreRankIcon, chapter.GetRankIcon(chapter.GetRank(GetScore(resultType))));
        if (!Node.Active)
            return;

        var (value, colour) = Shown;
        cellName.Term = $"InGameResult_{resultType}";
        // N0 groups the digits of numbers, such as 12,345 in an English culture; strings ignore
        // the format and pass unchanged.
        cellValue.Text = $"<color={colour}>{value:N0}";
        if (resultType == InGameResultType.KillCount)
            AchievementManager.Instance.saveAchievementData(ClearType.KillMonster, EnemyManager.Instance.dieCount);
    }
}
