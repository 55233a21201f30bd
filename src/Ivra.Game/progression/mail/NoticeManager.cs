/*
 * Keeps the notices by id and tells listeners when the list or a read mark may have changed.
 * LoadServerDatas fetches only if loadTime is older than RELOAD_INTERVAL_SEC, and ReloadNotices
 * resets that time first to force a fetch. The time is set when a result arrives, not when the
 * request is sent.
 */
namespace TN;

/// <summary>The notice board.</summary>
public sealed class NoticeManager : TN_Singleton<NoticeManager>, ILoadServer, IRedDotUI
{
    public const int RELOAD_INTERVAL_SEC = 60;

    readonly RecordList<Notice> notices = new("id");
    LoadTime loadTime;

    public event Action? OnChange;

    public List<Notice> Datas => [.. notices];
    public bool IsNew => notices.Any(notice => !notice.read);

    public List<Notice> GetNotReadNotices() => [.. notices.Where(notice => !notice.read)];

    /// <summary>Calls back at once while the last list is still fresh.</summary>
    public void LoadServerDatas(Action<bool>? callback)
    {
        if (loadTime.IsWithin(RELOAD_INTERVAL_SEC))
        {
            callback?.Invoke(true);
            return;
        }

        Request.Load(Config.URL_GET_NOTICE_LIST, Clear, callback, result =>
        {
            loadTime = LoadTime.Now;
            notices.MergeAll(result.GetJSONList("notices"));
            ChangeUI();
        });
    }

    /// <summary>Loads the notices now, however fresh the last list.</summary>
    public void ReloadNotices(Action<bool>? callback)
    {
        loadTime = default;
        LoadServerDatas(callback);
    }

    public Notice? UpdateData(JSONObject? entry) => notices.Merge(entry);

    /// <summary>
    /// Public because Notice.GetDetail changes a notice in place and must have the red dot and
    /// screens told.
    /// </summary>
    public void ChangeUI() => OnChange?.Invoke();

    public void Clear() => notices.Clear();
}
