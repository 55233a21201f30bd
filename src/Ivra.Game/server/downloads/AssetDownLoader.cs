namespace Ivra.Server;

/// <summary>Fetches asset bundles. A bundle is a zip file, and the manifest a JSON list of the bundles' file names.</summary>
public sealed class AssetDownLoader(
    Dictionary<string, DownloadAssetInfo> bundles, string? downloadDir,
    Action<DownloadAssetInfo>? completeAction = null, int maxTaskCount = 0)
    : BatchDownLoader(downloadDir, completeAction, maxTaskCount)
{
    const string ManifestName = "manifest.dat";

    List<string> manifest = [];

    public AssetDownLoader(
        List<DownloadAssetInfo> bundles, string? downloadDir,
        Action<DownloadAssetInfo>? completeAction = null, int maxTaskCount = 0)
        : this(bundles.ToDictionary(bundle => bundle.fileName), downloadDir, completeAction, maxTaskCount) { }

    public DownloadAssetInfo? ManifestInfo => bundles.GetValueOrDefault(ManifestName);

    /// <summary>The previous manifest is kept beside the new one as ".bak".</summary>
    public ProgressResult<Progress, List<string>> DownloadManifest() =>
        ProgressResult<Progress, List<string>>.Start(FetchManifest);

    /// <summary>The manifest's bundles that are neither built in nor stored.</summary>
    public ProgressResult<float, List<string>> GetDownloadList() => ProgressResult<float, List<string>>.Start(FindMissing);

    /// <summary>Names that the server did not list are skipped.</summary>
    public ProgressResult<Progress, bool> DownloadBundles(IEnumerable<string> names) =>
        Download([.. names.Select(bundles.GetValueOrDefault).OfType<DownloadAssetInfo>()]);

    IEnumerator<Wait> FetchManifest(ProgressResult<Progress, List<string>> result)
    {
        var transfer = new HttpCall(ManifestInfo?.url ?? "").Send();
        yield return transfer.Done;
        var refusal = !transfer.Succeeded ? transfer.Error
            : !HasListedMD5(transfer.Body) ? $"{ManifestName} does not have the listed MD5."
            : null;
        if (refusal is not null || JSONObject.Deserialize(transfer.Text) is not List<object?> names)
        {
            result.Fail(refusal ?? "The manifest is not a JSON list.");
            yield break;
        }
        try
        {
            var path = Path.Combine(storableDirectory, ManifestName);
            if (File.Exists(path))
                File.Copy(path, path + ".bak", overwrite: true);
            AtomicFile.Write(path, transfer.Body);
            result.Succeed(manifest = [.. names.OfType<string>()]);
        }
        catch (Exception failure) when (DownloadPath.IsFileFailure(failure))
        {
            result.Fail(failure.Message);
        }
    }

    /// <summary>Like every other file, the manifest is taken only as listed; an empty MD5 asks for no check.</summary>
    bool HasListedMD5(byte[] body) =>
        ManifestInfo?.md5 is not { Length: > 0 } md5 || Util.MD5(body).Equals(md5, StringComparison.OrdinalIgnoreCase);

    IEnumerator<Wait> FindMissing(ProgressResult<float, List<string>> result)
    {
        var missing = new List<string>();
        foreach (var (index, name) in manifest.Index())
        {
            var isBuiltIn = File.Exists(DownloadPath.Below(Content.Folder, name));
            if (!isBuiltIn && !(bundles.TryGetValue(name, out var listed) && CheckMD5(listed)))
                missing.Add(name);
            result.Report((index + 1f) / manifest.Count);
            // Hashing a bundle takes long enough for one a frame.
            yield return Wait.NextFrame;
        }
        result.Succeed(missing);
    }
}
