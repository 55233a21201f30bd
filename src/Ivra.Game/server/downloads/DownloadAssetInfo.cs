using System.IO.Compression;

namespace Ivra.Server;

/// <summary>One file to fetch, as the server lists it. Its name is its path below the download folder.</summary>
public sealed class DownloadAssetInfo(
    DownloadAssetInfo.AssetType assetType, string fileName, string url, int byteSize, string md5)
{
    public enum AssetType { Table, AssetBundle }

    public readonly AssetType assetType = assetType;
    public readonly string fileName = fileName, url = url, md5 = md5;
    public readonly int byteSize = byteSize;
    public readonly string? version, platform;

    public DownloadAssetInfo(
        AssetType assetType, string version, string platform, string fileName, string url, int byteSize, string md5)
        : this(assetType, fileName, url, byteSize, md5) => (this.version, this.platform) = (version, platform);

    /// <summary>Where a stored bundle lies.</summary>
    public string? path { get; set; }

    public ZipArchive? assetBundle { get; private set; }
    public string assetName => Path.GetFileNameWithoutExtension(fileName);
    public bool loaded => assetBundle is not null;

    /// <summary>The files that a reply's result lists under a key.</summary>
    public static List<DownloadAssetInfo> Tables(JSONObject? result, string key) => result?.GetJSONList(key).ConvertAll(file =>
        new DownloadAssetInfo(
            AssetType.Table,
            file.GetString("fileName", ""),
            file.GetString("url", ""),
            file.GetInt("byteSize"),
            file.GetString("md5", "")))
        ?? [];

    public ZipArchive LoadAssetBundle() =>
        assetBundle ??= new(new MemoryStream(
            File.ReadAllBytes(path ?? throw new InvalidOperationException($"{fileName} is not stored."))));

    /// <summary>What was read out of the bundle belongs to its reader and stays, whatever the argument says.</summary>
    public void UnloadAssetBundle(bool unloadAllLoadedObjects)
    {
        assetBundle?.Dispose();
        assetBundle = null;
    }
}
