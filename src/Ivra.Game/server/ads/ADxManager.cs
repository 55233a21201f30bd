/*
 * Loads one rewarded advertisement at a time and shows it on request. ShowRewardAD takes a hold on
 * the indicator; LoadRewardedAd then reuses a loaded advertisement, joins a running load or starts
 * one, and EndLoad reports the outcome. After a show, FinishShowing answers the caller, drops the
 * hold and starts the next load without a callback. CurrentStatus steers all of this: it refuses
 * overlapping shows and lets only the first end of a load count.
 */
using TN;

namespace Ivra.Server;

/// <summary>
/// Plays rewarded advertisements. It holds the busy indicator from the request until the caller has its answer.
/// </summary>
public sealed class ADxManager : Singleton<ADxManager>
{
    public enum ADxStatus { None, Waiting, Loading, LoadComplete, LoadFailure, WaitingShow, Show, FailedToShow, Closed }

    /// <summary>The codes that come with a failure; any other is the service's own.</summary>
    public const int Refused = -1, TimedOut = 0, NotRewarded = 4;

    /// <summary>Real seconds.</summary>
    const float LoadTimeOut = 100;

    Action<bool, int>? mLoadCompleteCallback, mShowCompleteCallback;
    RewardedAd? rewardedAd;
    Routine? mTimeOutCoroutine;
    bool mIsRewardedAdEarned;

    public bool IsInited { get; private set; }

    public ADxStatus CurrentStatus
    {
        get;
        private set
        {
            Log.Debug($"ADXManager Status {field} -> {value}");
            field = value;
        }
    }

    public bool IsLoadedRewardAd => rewardedAd is { IsLoaded: true };

    /// <summary>Setting it takes or releases one hold on the busy indicator.</summary>
    public bool IsOnLoading
    {
        get => CommonIndicatorManager.IsShowIndicator;
        set
        {
            if (value)
                CommonIndicatorManager.Show();
            else
                CommonIndicatorManager.Hide();
        }
    }

    bool IsShowing => CurrentStatus is ADxStatus.WaitingShow or ADxStatus.Show;

    /// <summary>Tells the player that an advertisement earned nothing.</summary>
    public static void ShowError() => PopupUI.ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData("AD_ERROR"));

    /// <summary>The status leaves None when the consent step has been answered.</summary>
    public void ADInit()
    {
        if (IsInited)
            return;
        IsInited = true;
        Log.Debug("Start ::: ");
        AdNetwork.Start(consent =>
        {
            Log.Debug($"Advertising consent: {consent}");
            CurrentStatus = ADxStatus.Waiting;
        });
    }

    /// <summary>
    /// Calls back with (true, 0) for an earned reward. Without a network it shows that popup and never calls back.
    /// </summary>
    public void ShowRewardAD(Action<bool, int>? callBack)
    {
        if (!Reachability.IsReachable)
        {
            QLWWW.instance.NetWorkNotConnetedError(null);
            return;
        }
        // With an advertisement ready, only its own state matters, and someone else's hold on the
        // indicator does not. In any other status a held indicator refuses the request, which also
        // covers a caller already waiting for a load.
        if (IsShowing || (CurrentStatus == ADxStatus.LoadComplete ? !IsLoadedRewardAd : IsOnLoading))
        {
            callBack?.Invoke(false, Refused);
            return;
        }

        IsOnLoading = true;
        LoadRewardedAd((loaded, code) =>
        {
            // Another request may have begun its show between EndLoad and this posted callback;
            // then this one is refused though the load succeeded.
            if (loaded && !IsShowing)
            {
                (CurrentStatus, mIsRewardedAdEarned, mShowCompleteCallback) = (ADxStatus.Show, false, callBack);
                // The status and callback are set before this call because Show may report
                // FailedToShow before it returns; set afterwards, the status would overwrite that
                // one.
                rewardedAd!.Show();
                return;
            }
            IsOnLoading = false;
            callBack?.Invoke(false, loaded ? Refused : code);
        });
    }

    public void LoadRewardedAd(Action<bool, int>? callback)
    {
        if (CurrentStatus == ADxStatus.LoadComplete)
        {
            callback?.Invoke(true, 0);
            return;
        }
        if (IsShowing || mLoadCompleteCallback is not null)
        {
            callback?.Invoke(false, Refused);
            return;
        }
        // A load started by FinishShowing has no callback, so the first caller that comes during
        // it can attach one here and wait for the same result.
        mLoadCompleteCallback = callback;
        if (CurrentStatus == ADxStatus.Loading)
            return;

        CurrentStatus = ADxStatus.Loading;
        // Destroying the old advertisement silences its late answer, which would otherwise end the
        // new load, as the status is Loading again.
        rewardedAd?.Destroy();
        rewardedAd = NewAd();
        mTimeOutCoroutine = StartRoutine(TimeOut());
        rewardedAd.Load();
    }

    protected override void OnCreated() => Scenes.Keep(Node);

    RewardedAd NewAd() => new()
    {
        Loaded = () => EndLoad(true, 0),
        FailedToLoad = code => EndLoad(false, code),
        Shown = () => Log.Debug("The advertisement is shown."),
        Clicked = () => Log.Debug("The advertisement was clicked."),
        RewardEarned = () =>
        {
            Log.Debug("The advertisement's reward was earned.");
            mIsRewardedAdEarned = true;
        },
        Closed = () => StartRoutine(FinishShowing(mIsRewardedAdEarned)),
        FailedToShow = () =>
        {
            CurrentStatus = ADxStatus.FailedToShow;
            StartRoutine(FinishShowing(false));
        },
    };

    IEnumerator<Wait> TimeOut()
    {
        yield return Wait.RealSeconds(LoadTimeOut);
        EndLoad(false, TimedOut);
    }

    void EndLoad(bool loaded, int code)
    {
        Log.Debug($"The advertisement {(loaded ? "loaded" : "failed to load")} in status {CurrentStatus}.");
        // The answer and the timeout both end here, and the first wins: after a timeout the status
        // is LoadFailure, so a late Loaded changes nothing.
        if (CurrentStatus != ADxStatus.Loading)
            return;
        mTimeOutCoroutine?.Stop();
        CurrentStatus = loaded ? ADxStatus.LoadComplete : ADxStatus.LoadFailure;
        (var callback, mLoadCompleteCallback) = (mLoadCompleteCallback, null);
        MainThread.Post(() => callback?.Invoke(loaded, code));
    }

    IEnumerator<Wait> FinishShowing(bool rewarded)
    {
        yield return Wait.NextFrame;
        if (rewarded)
            AchievementManager.Instance.saveAchievementData(ClearType.WatchingAD, 1);
        (var callback, mShowCompleteCallback) = (mShowCompleteCallback, null);
        // Log.Guard stands around the caller's code because the steps below must still follow: a
        // hold left in place would keep the indicator up. A new request made inside the callback
        // is refused, as the hold is not yet released.
        Log.Guard(() => callback?.Invoke(rewarded, rewarded ? 0 : NotRewarded));
        IsOnLoading = false;
        CurrentStatus = ADxStatus.Waiting;
        // Loads ahead, so that the next request finds LoadComplete or joins the load under way.
        LoadRewardedAd(null);
    }
}
