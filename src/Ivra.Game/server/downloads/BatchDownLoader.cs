namespace Ivra.Server;

/// <summary>Brings listed files in the data folder up to date, several at a time, and gives up at the first that fails.</summary>
public abstract class BatchDownLoader(string? downloadDir, Action<DownloadAssetInfo>? completeAction, int maxTaskCount)
{
    public string storableDirectory { get; } = Path.Combine(App.DataFolder, downloadDir ?? "");

    /// <summary>Which names are one file, as the file system that holds the download folder has it.</summary>
    public StringComparer FileNames { get; init; } = DownloadPath.FileSystemNames;

    /// <summary>Transfers at once; zero or less means two for each processor.</summary>
    public int MaxTaskCount { get => field > 0 ? field : 2 * Environment.ProcessorCount; set; } = maxTaskCount;

    /// <summary>The stored file exists and has the listed MD5.</summary>
    public bool CheckMD5(DownloadAssetInfo assetInfo) =>
        DownloadPath.Below(storableDirectory, assetInfo.fileName) is { } path
        && File.Exists(path)
        && Util.MD5File(path) == assetInfo.md5;

    protected ProgressResult<Progress, bool> Download(IReadOnlyList<DownloadAssetInfo> files) =>
        ProgressResult<Progress, bool>.Start(result => Download(OncePerFile(files), result));

    /// <summary>
    /// A file named twice is fetched once, as first listed: two transfers into one file would each spoil the other's draft.
    /// Two names that differ only in case are one file where the file system ignores case.
    /// </summary>
    List<DownloadAssetInfo> OncePerFile(IReadOnlyList<DownloadAssetInfo> files)
    {
        var seen = new HashSet<string>(FileNames);
        var once = new List<DownloadAssetInfo>();
        foreach (var file in files)
        {
            // A name that cannot be stored keeps its place, so that it fails as itself.
            if (seen.Add(DownloadPath.Below(storableDirectory, file.fileName) ?? file.fileName))
                once.Add(file);
            else
                Log.Warning($"The list names {file.fileName} more than once; it is fetched once.");
        }
        return once;
    }

    IEnumerator<Wait> Download(IReadOnlyList<DownloadAssetInfo> files, ProgressResult<Progress, bool> result)
    {
        var isCurrent = files.ToLookup(CheckMD5);
        foreach (var file in isCurrent[true])
            completeAction?.Invoke(file);

        var waiting = new Queue<DownloadAssetInfo>(isCurrent[false]);
        var finishedBytes = isCurrent[true].Sum(file => (long)file.byteSize);
        var progress = new Progress(files.Sum(file => (long)file.byteSize), finishedBytes)
        {
            TotalCount = files.Count,
            CompletedCount = files.Count - waiting.Count,
        };
        yield return Wait.NextFrame;

        var running = new List<DownloadAssetHandler>();
        try
        {
            while (waiting.Count + running.Count > 0)
            {
                foreach (var finished in running.FindAll(transfer => transfer.IsDone))
                {
                    if (finished.Complete() is { } failure)
                    {
                        result.Fail(failure);
                        yield break;
                    }
                    running.Remove(finished);
                    progress.CompletedCount++;
                    finishedBytes += finished.AssetInfo.byteSize;
                }
                while (running.Count < MaxTaskCount && waiting.TryDequeue(out var file))
                {
                    if (DownloadAssetHandler.Begin(storableDirectory, file, completeAction, out var failure) is not { } transfer)
                    {
                        result.Fail(failure);
                        yield break;
                    }
                    running.Add(transfer);
                }
                progress.CompletedSize = finishedBytes + running.Sum(transfer => transfer.completedSize);
                result.Report(progress);
                yield return Wait.NextFrame;
            }
            result.Succeed(true);
        }
        finally
        {
            running.ForEach(transfer => transfer.Dispose());
        }
    }
}
