/*
 * Two kinds of request feed one queue: images that notices point to, and the files of the server's
 * table list. Either one adds its callback and calls DownLoad, which starts a routine only when
 * none is running, so later requests join the run under way. The routine passes each entry to
 * Fetch, which keeps a stored copy with the listed MD5 or streams a new one through
 * DownloadAssetHandler. A failed file is only logged, so the end of a run means that the queue is
 * empty, not that each file arrived.
 */
using TN;

namespace Ivra.Server;

/// <summary>Fetches files into the cache folder, one after another. It ends with its scene.</summary>
public sealed class DownLoadManager : Component
{
    public sealed record DownLoadObject(string name, string strUrl, string md5)
    {
        public DownLoadObject(JSONObject json)
            : this(json.GetString("fileName", ""), json.GetString("url", ""), json.GetString("md5", "")) { }
    }

    readonly Queue<DownLoadObject> m_downQueue = new();
    Action<bool>? m_finishedCallback;
    Action<int>? mOnChangeDownload;
    Routine? fetching;

    public static DownLoadManager Instance => InstanceSlot<DownLoadManager>.FindOrCreate(warn: false)!;

    static string Folder => Path.Combine(App.CacheFolder, "Assets");

    /// <summary>Reports true even when an image could not be had; that notice's path then leads to no file.</summary>
    public void DownloadNoticeImage(IEnumerable<Notice> notices, Action<bool>? finishedCallback)
    {
        var anyQueued = false;
        foreach (var notice in notices)
        {
            var address = notice.imgUrl ?? "";
            var name = address.Split('/')[^1];
            var path = DownloadPath.Below(Folder, name);
            // The path is set before the file exists, so a notice shows its image only once the
            // run has stored it.
            notice.SetImagePath(path ?? "");
            if (path is null || File.Exists(path))
                continue;
            // With an empty MD5, Complete puts the image in place unchecked.
            m_downQueue.Enqueue(new(name, address, ""));
            anyQueued = true;
        }
        if (!anyQueued)
        {
            finishedCallback?.Invoke(true);
            return;
        }
        // Added, not assigned, so callers that join a run are all answered when it ends.
        m_finishedCallback += finishedCallback;
        DownLoad();
    }

    /// <summary>Asks for the table list and fetches every listed file that the cache lacks.</summary>
    public void GetStaticData(Action<bool>? finishedCallback, Action<int>? onStaticCount, Action<int>? onChangeDownload) =>
        MZWWW.SendStatics((success, reply) =>
        {
            if (!success || reply?.GetJSONObject("result") is not { } result)
            {
                finishedCallback?.Invoke(false);
                return;
            }
            if (!result.Contains("statics"))
                return;
            foreach (var listed in result.GetJSONList("statics"))
                m_downQueue.Enqueue(new(listed));
            m_finishedCallback += finishedCallback;
            mOnChangeDownload = onChangeDownload;
            onStaticCount?.Invoke(m_downQueue.Count);
            DownLoad();
        });

    /// <summary>Works through the queue, unless that is already going on.</summary>
    public void DownLoad()
    {
        if (fetching is not { IsDone: false })
            fetching = StartRoutine(FetchQueued());
    }

    IEnumerator<Wait> FetchQueued()
    {
        while (m_downQueue.Count > 0)
        {
            // The count includes the file about to be fetched: three queued files report 3, 2, 1.
            mOnChangeDownload?.Invoke(m_downQueue.Count);
            yield return Wait.For(Fetch(m_downQueue.Dequeue()));
        }
        (var finished, m_finishedCallback, fetching) = (m_finishedCallback, null, null);
        // The fields are cleared first, so a callback that queues more files starts a new run.
        finished?.Invoke(true);
    }

    static IEnumerator<Wait> Fetch(DownLoadObject file)
    {
        var path = DownloadPath.Below(Folder, file.name);
        // A refused name gives a null path, for which File.Exists is false; Begin then supplies
        // the reason.
        if (File.Exists(path) && Util.MD5File(path) == file.md5)
            yield break;
        Log.Info(File.Exists(path) ? "Not File Version" : "Not File: " + path);

        var asset = new DownloadAssetInfo(default, file.name, file.strUrl, 0, file.md5);
        using var transfer = DownloadAssetHandler.Begin(Folder, asset, null, out var failure);
        if (transfer is not null)
        {
            yield return Wait.Until(() => transfer.IsDone);
            // Begin fills in failure even when it returns a transfer, so Complete's result must
            // replace it.
            failure = transfer.Complete();
        }
        if (failure is not null)
            Log.Warning($"{file.name} was not fetched: {failure}");
    }
}
