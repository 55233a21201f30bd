namespace Ivra.Server;

/// <summary>
/// One transfer into a file. The body streams into a ".tmp" beside it, which takes its place only when whole and right.
/// </summary>
public sealed class DownloadAssetHandler : IDisposable
{
    readonly string target, draft;
    readonly Action<DownloadAssetInfo>? completAction;
    readonly FileStream stream;
    readonly HttpTransfer transfer;

    public DownloadAssetHandler(string fileName, DownloadAssetInfo assetInfo, Action<DownloadAssetInfo>? completAction = null)
    {
        (target, draft, AssetInfo, this.completAction) = (fileName, fileName + ".tmp", assetInfo, completAction);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        stream = File.Create(draft);
        transfer = new HttpCall(assetInfo.url) { Receiver = stream }.Send();
    }

    public DownloadAssetInfo AssetInfo { get; }
    public bool IsDone => transfer.IsDone;
    public long completedSize => transfer.BytesReceived;

    /// <summary>Begins a transfer to a name below the folder, or says why it cannot.</summary>
    public static DownloadAssetHandler? Begin(
        string folder, DownloadAssetInfo assetInfo, Action<DownloadAssetInfo>? completAction, out string failure)
    {
        failure = $"The file name '{assetInfo.fileName}' was refused.";
        try { return DownloadPath.Below(folder, assetInfo.fileName) is { } path ? new(path, assetInfo, completAction) : null; }
        catch (Exception fault) when (DownloadPath.IsFileFailure(fault))
        {
            failure = fault.Message;
            return null;
        }
    }

    /// <summary>
    /// Puts the finished transfer's file in place. Null when that went well, else the reason; the old file then stays.
    /// </summary>
    public string? Complete()
    {
        if (!transfer.Succeeded)
            return transfer.Error;
        try
        {
            stream.Flush(flushToDisk: true);
            stream.Dispose();
            if (AssetInfo.md5 != "" && !Util.MD5File(draft).Equals(AssetInfo.md5, StringComparison.OrdinalIgnoreCase))
                return $"{AssetInfo.fileName} does not have the listed MD5.";
            File.Move(draft, target, overwrite: true);
        }
        catch (Exception fault) when (DownloadPath.IsFileFailure(fault))
        {
            return fault.Message;
        }
        completAction?.Invoke(AssetInfo);
        return null;
    }

    /// <summary>Aborts the transfer if it still runs.</summary>
    public void Dispose()
    {
        transfer.Abort();
        stream.Dispose();
    }
}
