using TN;

namespace Ivra.Stage;

public sealed partial class UIManager
{
    public required EndgamePopup endgamePopup;

    /// <summary>The stage has ended by itself or by giving up. Leaving through the pause panel does not set it.</summary>
    public bool IsGameOver;

    /// <summary>A report is on its way or was accepted.</summary>
    bool isReported;
    bool hasFailedBefore;

    public static bool IsWin => EnemyManager.Instance.bossCount >= InGameManager.BossesToWin;

    /// <summary>Reports the run, and shows its result. After a failure it may be called again.</summary>
    public void POPUP_GameOver()
    {
        if (CheckEmptyNick())
        {
            End(() => _ = new CheckData(CheckEmptyNick, ActNickNamePopup));
            return;
        }
        if (isReported)
            return;

        isReported = true;
        var (iswin, score) = (IsWin, EnemyManager.Instance.score);
        ChapterManager.Instance.SendChapterComplete(ChapterManager.ChapterPlayID, score, iswin, (success, result) =>
        {
            isReported = success;
            if (!success)
                ReportFailed();
            else if (this.IsAlive())
                End(() => endgamePopup.ShowGameOverUI(iswin, score, result));
        });
    }

    /// <summary>True only in the tutorial of the first run.</summary>
    public bool CheckEmptyNick() => QLDBManager.Player.IsEmptyNick;

    public void ActNickNamePopup() => PopupUI.ShowPopup(PopupType.NickNamePopup);

    protected override void OnFrame()
    {
        if (IsGameOver || !InGameManager.IsGameOver)
            return;
        IsGameOver = true;
        POPUP_GameOver();
    }

    /// <summary>
    /// A report that the server will never take must not keep the player in the stage, so a second failure offers a way out.
    /// </summary>
    void ReportFailed()
    {
        Log.Error("챕터 스타트 에러 팝업");
        if (hasFailedBefore && this.IsAlive())
        {
            PopupUI.ShowQueuePopup(
                PopupType.CommonCheckPopup,
                new CommonCheckPopupData("Pause_Abandon", "Pause_Leave", null, null),
                () => SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby)),
                null);
        }
        hasFailedBefore = true;
    }

    /// <summary>The last popup of a stage, which never closes. There is no run left to resume or revive.</summary>
    void End(Action open)
    {
        QueueOnce(Turn.Ending, open);
        CloseRevive(revived: false);
        Resume();
    }

    /// <summary>If its check holds, it acts and stops time; a routine may then wait for the check to fail.</summary>
    public sealed class CheckData
    {
        readonly Func<bool> check;

        public CheckData(Func<bool> check, Action action)
        {
            this.check = check;
            if (!check())
                return;
            action();
            Time.Scale = 0;
        }

        public Wait Done => Wait.Until(() => !check());
    }
}
