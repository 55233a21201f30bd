namespace Ivra.Server;

/// <summary>Fetches the design tables whose stored copies differ from the server's list.</summary>
public sealed class StaticDownLoader(
    List<DownloadAssetInfo> bundles, string? downloadDir, Action<DownloadAssetInfo>? completeAction = null, int maxTaskCount = 0)
    : BatchDownLoader(downloadDir, completeAction, maxTaskCount)
{
    public ProgressResult<Progress, bool> DownloadStatic() => Download(bundles);
}
