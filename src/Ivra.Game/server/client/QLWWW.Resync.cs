namespace TN;

// A reply that was lost on its way may belong to a request that the server carried out. Until the managers have loaded again,
// their copies may then differ from the server's, so they load again at once, one at a time and out of sight: the loads
// neither raise the busy indicator nor block input. No other request ever waits for one: a load goes only while the queue is
// empty, and one under way stops for a request that comes, and goes again after it. While the loads fail, only the retries
// ask the server again.
public sealed partial class QLWWW
{
    /// <summary>Real seconds before a failed resync is tried again; each failure doubles the pause, up to the longest.</summary>
    const float FirstRetrySeconds = 5, LongestRetrySeconds = 60;

    /// <summary>Real seconds of silence after which a load of a resync gives up.</summary>
    const float ResyncTimeoutSeconds = 5;

    /// <summary>The account's own requests: their loss is mended by the next login, and the credentials may be gone.</summary>
    static readonly HashSet<string> AccountRequests =
    [
        Config.URL_GAME_VERSION, Config.URL_STATICS, Config.URL_LOGIN, Config.URL_USER_GUEST_CONVERSION,
        Config.URL_USER_LOGOUT, Config.URL_USER_DELETE, Config.URL_SET_NICKNAME, Config.URL_GET_NICKNAME,
    ];

    /// <summary>The login loads a single mail, for the red dot; after a lost reply the whole mailbox loads again.</summary>
    static readonly ILoadServer Mailbox = new FreshLoad(callback => MessageManager.Instance.ReloadMessages(callback));

    /// <summary>The notices are kept for a while; after a lost reply they load again however fresh they are.</summary>
    static readonly ILoadServer Notices = new FreshLoad(callback => NoticeManager.Instance.ReloadNotices(callback));

    readonly HashSet<ILoadServer> outOfStep = [];
    bool isResyncing, isQueuingResync;

    /// <summary>Numbers each resync, so that a load that answers after a log-out is not taken for one of the next.</summary>
    int resyncRound;
    float retrySeconds = FirstRetrySeconds;
    Routine? retry;

    /// <summary>
    /// Only during a callback: the request went out, but no readable reply came back, so the server may have acted on it.
    /// A refusal is a reply.
    /// </summary>
    public bool IsReplyLost { get; private set; }

    /// <summary>Some manager waits to be loaded again after a lost reply.</summary>
    public bool IsOutOfStep => outOfStep.Count > 0;

    /// <summary>For a new login, whose own loads replace everything.</summary>
    public void ForgetLostReplies()
    {
        // What the loads would bring is the account's that is leaving: none is sent, and none under way reaches the managers.
        resyncLoads.Clear();
        if (inFlight is { isResync: true })
        {
            isInFlightForgotten = true;
            inFlightTransfer?.Abort();
        }
        outOfStep.Clear();
        (isResyncing, retrySeconds) = (false, FirstRetrySeconds);
        resyncRound++;
        StopRetry();
        ProductManager.Instance.ForgetLostPurchases();
    }

    /// <summary>What any request may have paid or granted.</summary>
    static ILoadServer[] Holdings() => [PlayResourceManager.Instance, Wealth.Instance, ItemManager.Instance];

    /// <summary>The managers that hold what a request may have changed, besides the holdings.</summary>
    static IEnumerable<ILoadServer> Touches(string endpoint) => endpoint switch
    {
        Config.URL_STEP_LIST or Config.URL_STEP_UPGRADE or Config.URL_STEP_RECEIVE => [UserStepManager.Instance],
        Config.URL_CHAPTER_START or Config.URL_GET_QUEST_LIST or Config.URL_RECEIVE_QUEST => [DailyQuestManager.Instance],
        Config.URL_CHAPTER_NORMAL_LIST or Config.URL_CHAPTER_COMPLETE => [ChapterManager.Instance],
        Config.URL_GET_PRODUCT_LIST or Config.URL_PRUCHASE_PRODUCT => [ProductManager.Instance, PeriodProductManager.Instance],
        Config.URL_GET_PERIOD_PRODUCT_LIST or Config.URL_PERIOD_PRODUCT_ACCEPT => [PeriodProductManager.Instance],
        Config.URL_ACHIEVEMENT_LIST or Config.URL_ACHIEVEMENT_ACCEPT => [AchievementManager.Instance],
        Config.URL_ATTENDANCE_CHECK => [AttendanceManager.Instance],
        Config.URL_GET_NOTICE_LIST or Config.URL_DETAIL => [Notices],
        Config.URL_MESSAGE_GET or Config.URL_MESSAGE_RECEIVE => [Mailbox],
        _ => [],
    };

    /// <summary>
    /// For a request posted past the queue, once it is over: after a lost reply, what it may have changed loads again.
    /// </summary>
    internal void ResyncAfterDirectPost(string endpoint, bool isReplyLost)
    {
        if (isReplyLost)
            NoteLoss(endpoint);
        ResyncAfterReply(isReplyLost);
    }

    bool IsWaitingToRetry => retry is not null;

    /// <summary>
    /// An answer shows the server back, so the resync goes on at once. A loss starts one, unless a retry is waiting already,
    /// which then asks in its own time.
    /// </summary>
    void ResyncAfterReply(bool isReplyLost)
    {
        if (!isReplyLost || !IsWaitingToRetry)
            Resync();
    }

    /// <summary>
    /// A request was just queued: a load under way stops at once, and goes again once the queue is empty. It has not failed, so
    /// no retry waits for it and no pause grows.
    /// </summary>
    void StopLoadUnderWay()
    {
        if (inFlight is not { isResync: true } || inFlightTransfer is not { } transfer)
            return;
        isInFlightStopped = true;
        transfer.Abort();
    }

    void NoteLoss(string endpoint)
    {
        if (UserID == Config.INVALID_INT || AccountRequests.Contains(endpoint))
            return;
        outOfStep.UnionWith(Holdings());
        outOfStep.UnionWith(Touches(endpoint));
        Log.Info($"No answer came to {endpoint}; what it may have changed is loaded again.");
    }

    /// <summary>Loads, one after another, each manager that is out of step, until none is left or one fails.</summary>
    void Resync()
    {
        if (isResyncing || !IsOutOfStep)
            return;
        isResyncing = true;
        StopRetry();
        LoadNextOutOfStep(++resyncRound);
    }

    void LoadNextOutOfStep(int round)
    {
        if (outOfStep.MinBy(LoadOrder) is not { } manager)
        {
            (isResyncing, retrySeconds) = (false, FirstRetrySeconds);
            return;
        }
        isQueuingResync = true;
        try
        {
            manager.LoadServerDatas(success => Resynced(round, manager, success));
        }
        finally
        {
            isQueuingResync = false;
        }
    }

    /// <summary>
    /// The balances first, which every price is weighed against. Then the login's order, so that what the later loads read is
    /// there.
    /// </summary>
    static int LoadOrder(ILoadServer manager) =>
        manager == Wealth.Instance ? -1 : Array.IndexOf(MZUtil.Managers, manager) is >= 0 and var index ? index : int.MaxValue;

    void Resynced(int round, ILoadServer manager, bool success)
    {
        // Forgotten meanwhile, by a log-out.
        if (round != resyncRound)
            return;
        if (success)
        {
            outOfStep.Remove(manager);
            LoadNextOutOfStep(round);
            return;
        }
        isResyncing = false;
        StopRetry();
        retry = StartRoutine(RetryLater());
    }

    void StopRetry()
    {
        retry?.Stop();
        retry = null;
    }

    IEnumerator<Wait> RetryLater()
    {
        yield return Wait.RealSeconds(retrySeconds);
        (retry, retrySeconds) = (null, Math.Min(2 * retrySeconds, LongestRetrySeconds));
        Resync();
    }

    /// <summary>A load that skips the manager's reuse of a recent list.</summary>
    sealed class FreshLoad(Action<Action<bool>?> load) : ILoadServer
    {
        public void LoadServerDatas(Action<bool>? callback) => load(callback);
    }
}
