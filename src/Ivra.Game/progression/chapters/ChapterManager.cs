namespace TN;

/// <summary>The player's chapter records, and the requests that begin and end a run.</summary>
public sealed class ChapterManager : TN_Singleton<ChapterManager>, ILoadServer
{
    readonly RecordList<Chapter> chapters = new(Chapter.ID_KEY, id => ChapterTable.GetData(id) is not null);

    /// <summary>The server's id of the run that was started last.</summary>
    public static int ChapterPlayID { get; private set; } = Config.INVALID_INT;

    public IReadOnlyList<Chapter> ServerDatas => chapters;

    public Chapter? Get(long chapterId) => chapters.Get(chapterId);

    /// <summary>The furthest chapter of that type that the player has a record in, cleared or not.</summary>
    public Chapter? getLastClearChapter(int chapterType) =>
        chapters.Where(chapter => chapter.ChapterData!.Type == chapterType).MaxBy(chapter => chapter.ChapterData!.Chapter);

    public bool IsOpenChapter(long chapterId) =>
        ChapterTable.GetOpenChapterData(chapterId) is not { } prerequisite || Get(prerequisite.id) is { isClear: true };

    public void LoadServerDatas(Action<bool>? callback)
    {
        Request.Load(Config.URL_CHAPTER_NORMAL_LIST, Clear, callback);
    }

    public void Updates(IEnumerable<JSONObject>? entries) => chapters.MergeAll(entries);

    /// <summary>Pays for a run and loads the stage. The callback also gets the reply's "code", or 0.</summary>
    public void SendChapterStart(int chapterId, Action<bool, int>? callback) =>
        QLWWW.instance.Send(Config.URL_CHAPTER_START, new() { ["chapterId"] = chapterId }, (success, reply) =>
        {
            if (Request.ResultOf(success, reply) is { } result)
            {
                ChapterPlayID = result.GetInt("chapterPlayId");
                DailyQuestManager.Instance.UpdateResultQuestList(result);
            }
            if (success)
                LobbySceneMove();
            callback?.Invoke(success, reply?.GetInt("code") ?? 0);
        });

    /// <summary>Reports the end of the run. The callback gets the reply's "result", not the whole reply.</summary>
    public void SendChapterComplete(int chapterId, long score, bool clear, Action<bool, JSONObject?>? callback) =>
        SendOutcome(Config.URL_CHAPTER_COMPLETE, chapterId, score, clear, callback);

    /// <summary>
    /// Claims the run's bonus for a watched advertisement, and calls back like <see cref="SendChapterComplete"/>.
    /// </summary>
    public void SendADComplete(int chapterId, long score, bool clear, Action<bool, JSONObject?>? callback) =>
        SendOutcome(Config.URL_CHAPTER_AD_COMPLETE, chapterId, score, clear, callback);

    public void SendSweepTicket(int chapterId, int count, ReplyCallback? callback) =>
        QLWWW.instance.Send(Config.URL_USE_TICKET_SWEEP, new() { ["chapterId"] = chapterId, ["quantity"] = count }, callback);

    /// <summary>Leaves for the stage scene.</summary>
    public void LobbySceneMove() => SceneController.Instance.LoadScene(nameof(SceneEnum.Main));

    public void Clear() => chapters.Clear();

    static void SendOutcome(string url, int chapterId, long score, bool clear, Action<bool, JSONObject?>? callback) =>
        QLWWW.instance.Send(url,
            new() { ["chapterPlayId"] = ChapterPlayID, ["chapterId"] = chapterId, ["score"] = score, ["clear"] = clear },
            (success, reply) => callback?.Invoke(success, Request.ResultOf(success, reply)));
}
