namespace TN;

// A reply that was lost on its way may belong to a request that the server carried out. Until the managers have loaded again,
// their copies may then differ from the server's, so the loads go ahead of every other request, silently and one at a time.
public sealed partial class QLWWW
{
    /// <summary>Real seconds before a failed resync is tried again; each failure doubles the pause, up to the longest.</summary>
    const float FirstRetrySeconds = 5, LongestRetrySeconds = 60;

    /// <summary>Real seconds of silence after which a load of a resync gives up: the player waits behind it.</summary>
    const float ResyncTimeoutSeconds = 5;

    /// <summary>The account's own requests: their loss is mended by the next login, and the credentials may be gone.</summary>
    static readonly HashSet<string> AccountRequests =
    [
        Config.URL_GAME_VERSION, Config.URL_STATICS, Config.URL_LOGIN, Config.URL_USER_GUEST_CONVERSION,
        Config.URL_USER_LOGOUT, Config.URL_USER_DELETE, Config.URL_SET_NICKNAME, Config.URL_GET_NICKNAME,
    ];

    /// <summary>The login loads a single mail, for the red dot; after a lost reply the whole mailbox loads again.</summary>
    static readonly ILoadServer Mailbox = new WholeMailbox();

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
        outOfStep.Clear();
        (isResyncing, retrySeconds) = (false, FirstRetrySeconds);
        resyncRound++;
        retry?.Stop();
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
        Config.URL_GET_NOTICE_LIST or Config.URL_DETAIL => [NoticeManager.Instance],
        Config.URL_MESSAGE_GET or Config.URL_MESSAGE_RECEIVE => [Mailbox],
        _ => [],
    };

    /// <summary>A transfer that broke off, a server that failed or an unreadable reply. An error of the request is an answer.</summary>
    static bool IsLost(HttpTransfer transfer, JSONObject? reply) =>
        transfer.Succeeded ? reply?.Data is null : transfer.Outcome == HttpOutcome.ConnectionError || transfer.Status >= 500;

    /// <summary>For a request posted past the queue: its reply was lost, so whatever it may have changed loads again.</summary>
    internal void ResyncAfterLoss(string endpoint)
    {
        NoteLoss(endpoint);
        Resync();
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
    /// The balances first, since their load empties nothing on the way: when it fails, the other copies stay as they were.
    /// Then the login's order, so that what the later loads read is there.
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
        retry?.Stop();
        retry = StartRoutine(RetryLater());
    }

    IEnumerator<Wait> RetryLater()
    {
        yield return Wait.RealSeconds(retrySeconds);
        retrySeconds = Math.Min(2 * retrySeconds, LongestRetrySeconds);
        Resync();
    }

    sealed class WholeMailbox : ILoadServer
    {
        public void LoadServerDatas(Action<bool>? callback) => MessageManager.Instance.ReloadMessages(callback);
    }
}
