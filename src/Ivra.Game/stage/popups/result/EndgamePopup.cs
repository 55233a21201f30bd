/*
 * Fills and shows the result of a finished run, then handles the popup's buttons. ShowGameOverUI
 * builds the rewards and rows, works out the rank from the score, stops time, records achievements
 * and review flags, and ends in SetAnim, which picks animation, title and sound. The box rates
 * found on the way are kept for Click_RateInfo. It needs the run's stage, chapter and managers to
 * be still in place.
 */
using TN;

namespace Ivra.Stage;

/// <summary>A run's result and rewards. It is shown once, and only a change of scene ends it.</summary>
public sealed class EndgamePopup : Component
{
    const string resultAnimation = "1_result", newAnimation = "2_new", defeatAnimation = "3_defeat";
    const int ClearSkin = 1, RecordSkin = 2, DefeatSkin = 3;
    const int LastChapterToAskForReview = 3;

    public required RigView crest;
    public required Label title;
    public required Template rewardTemplate;
    public required Node resultTr;
    public required Node noRewards;
    public required InGameResultCell[] resultCells;
    public required Image rankImg;

    /// <summary>
    /// Null until ShowGameOverUI has looked up the box group for the rank reached.
    /// </summary>
    RandomBoxRate? randomBoxRate;

    /// <param name="iswin">Has no say: the score's rank alone decides how the run is shown.</param>
    public void ShowGameOverUI(bool iswin, int score, JSONObject? result)
    {
        // The cells spawned from this list join resultTr without clearing it, so the method counts
        // on being called once.
        var consumeDataList = new ConsumeDataList(result?.GetJSONList("rewards"));
        foreach (var reward in consumeDataList.ConsumeDatas)
            rewardTemplate.Spawn(resultTr).Require<GachaResultCell>().InitSetting(reward);
        noRewards.Active = consumeDataList.ConsumeDatas is [];

        // Without a rankInfo an empty object takes its place, so the rows still get this run's
        // score.
        var standing = new RankgingInfo(result?.GetJSONObject("rankInfo") ?? new(), score);
        foreach (var cell in resultCells)
            cell.InitCellShow(standing);

        var stageData = InGameManager.Instance.stageData!;
        var chapter = stageData.ChapterData!;
        var rank = chapter.GetRank(score);
        randomBoxRate = RandomBoxRateTable.GetRandomBoxGroup(chapter.GetOneRandomBoxGroup((int)rank));
        Util.SetUISpriteFileName(rankImg, chapter.GetRankIcon(rank));

        Time.Scale = 0;
        ActiveObj(true);
        TrackBuild();

        // Only rank S outside a ranking stage counts as cleared. Every other run, a ranking stage
        // of rank S included, gets DefeatSkin below.
        var isCleared = !stageData.IsRankingStage && rank == Rank.S;
        if (stageData.IsRankingStage)
            AchievementManager.Instance.saveRankAchievementData(ClearType.RankingDungeonScore, standing.lastHighScore);
        if (isCleared)
        {
            AchievementManager.Instance.saveAchievementData(ClearType.ContentClear);
            ReviewPopupConditionCheck(chapter.Chapter);
            Preferences.SetInt(Foundation.Config.REVIEW_DUE_KEY, 1);
        }
        // Runs on every path, and after the branch above so that its review flags are part of the
        // save.
        Preferences.SaveAndWait();
        SetAnim(isCleared ? ClearSkin : DefeatSkin, isCleared);
    }

    /// <summary>
    /// The skin decides animation and title, while isNewRecord reaches only the sound;
    /// ShowGameOverUI passes isCleared for it.
    /// </summary>
    public void SetAnim(int skinName, bool isNewRecord)
    {
        SoundManager.instance.StopBgm();
        var animation = skinName switch { ClearSkin => resultAnimation, RecordSkin => newAnimation, _ => defeatAnimation };
        crest.Player.Play(animation, track: 1);
        title.Term = skinName == DefeatSkin ? "Result_Over" : "Result_Cleared";
        SoundController.Instance.ResultSound(isNewRecord);
    }

    public void GotoMain()
    {
        SoundController.Instance.UI_MainBTN();
        SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
    }

    public void RestartGame()
    {
        SoundController.Instance.UI_MainBTN();
        QLDBManager.Dungeon.StartChapter(null);
    }

    public void Click_RateInfo() => RandomBoxRatePopup.ShowFor(randomBoxRate);

    public void WatchAD() => SoundController.Instance.UI_MainBTN();

    /// <summary>
    /// Chapters 1 to 3 store 1 and others 0 under the same key, so clearing chapter 4 after chapter
    /// 3 takes the flag back to 0.
    /// </summary>
    public void ReviewPopupConditionCheck(int chapterNumber) => Preferences.SetInt(
        QLDBManager.Player.OwnKey(Foundation.Config.REVIEW_CONDITION_KEY),
        chapterNumber is >= 1 and <= LastChapterToAskForReview ? 1 : 0);

    public void HideUI() => ActiveObj(false);

    public void ActiveObj(bool active) => Node.Active = active;

    /// <summary>
    /// Sends one entry for the character, then one for each learned skill and trait. It throws
    /// without an equipped character, which would leave the achievements and the save undone.
    /// </summary>
    static void TrackBuild()
    {
        var analytics = FirebaseMessageManager.Instance;
        analytics.EndGameResult("Character", PlayerManager.Instance.equipChararcter!.Id);
        foreach (var skill in SkillDataManager.Instance.getLearedSkillTraitPoolList)
            analytics.EndGameResult("Skill", skill.skillId);
        foreach (var trait in TraitDataManager.Instance.GetLernAllData())
            analytics.EndGameResult("Trait", trait.id);
    }
}
