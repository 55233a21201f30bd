using TN;

namespace Ivra.Stage;

/// <summary>Grants a run's bonus reward for an advertisement, once.</summary>
public sealed class InGameADBtn : Component
{
    public required Button adBtn;
    public required Node ADObj;

    bool ADSuccess;

    /// <summary>A claim is under way or done.</summary>
    bool IsClick;

    public void Click_AD()
    {
        if (IsClick)
            return;
        // Without a network the advertisement never answers, and the button must stay usable.
        IsClick = Reachability.IsReachable;
        SoundController.Instance.UI_MainBTN();
        ADxManager.Instance.ShowRewardAD(OnAdClosed);
    }

    protected override void OnEnabled() => RefreshUI();

    void RefreshUI() => adBtn.Interactable = ADObj.Active = !ADSuccess;

    void OnAdClosed(bool watched, int code)
    {
        IsClick = watched;
        var score = EnemyManager.Instance.score;
        if (watched)
            ChapterManager.Instance.SendADComplete(ChapterManager.ChapterPlayID, score, UIManager.IsWin, OnAnswer);
        else
            ADxManager.ShowError();
    }

    void OnAnswer(bool success, JSONObject? result)
    {
        IsClick = ADSuccess = success;
        if (!success)
        {
            Log.Error("챕터 광고 에러 팝업");
            return;
        }
        if (result?.Contains("rewards") is true)
        {
            var rewards = new ConsumeDataList(result.GetJSONList("rewards")).ConsumeDatas;
            PopupUI.ShowPopup(PopupType.CommonRewardPopup, new GachaResultPopupData(ConsumeDataList.Distinct(rewards)));
        }
        RefreshUI();
    }
}
