/*
 * Checks how the downloaders treat lists that repeat a file, spell its name in two cases, or
 * describe a manifest other than the one served. Start supplies a host whose fake web records each
 * path and serves the manifest at "/m" and the same rows elsewhere, so the recorded paths tell
 * which entry of a list was used. One test needs no host: it asks DownloadPath for the name
 * comparer of four platforms.
 */
using System.Net;
using System.Runtime.InteropServices;

namespace Ivra.Game.Tests;

/// <summary>A server's list may name a file twice, or give a file that is not what it lists.</summary>
public class ListedFileTests
{
    /// <summary>
    /// The manifest is nine characters long, the size that the manifest test lists.
    /// </summary>
    const string Rows = "rows", Manifest = """["a.zip"]""";

    static DownloadAssetInfo Listed(string name, string url, string body) =>
        new(DownloadAssetInfo.AssetType.Table, name, url, body.Length, Util.MD5(body).ToLowerInvariant());

    static HeadlessHost Start(List<string> fetched) => new HeadlessHost
    {
        Http = new FakeWeb(request =>
        {
            lock (fetched)
                fetched.Add(request.RequestUri!.AbsolutePath);
            return (HttpStatusCode.OK, request.RequestUri.AbsolutePath == "/m" ? Manifest : Rows);
        }),
    }.Start();

    [Fact]
    public void A_file_named_twice_is_fetched_once_and_the_download_goes_on() => Fresh.Run(() =>
    {
        List<string> fetched = [], completed = [];
        using var host = Start(fetched);
        // Five entries name three files. The two for sub/c.txt disagree on address and content,
        // and the first is expected to win: "/c" is fetched and the rows from it end up on disk.
        List<DownloadAssetInfo> files =
        [
            Listed("a.txt", "http://web/a", Rows), Listed("b.txt", "http://web/b", Rows), Listed("a.txt", "http://web/a", Rows),
            Listed("sub/c.txt", "http://web/c", Rows), Listed("sub/c.txt", "http://web/other-c", "other rows"),
        ];

        // The second round runs over the files that the first one stored, so it must fetch nothing
        // and still report each file as completed once.
        foreach (var attempt in (string[])["fetches", "finds them current"])
        {
            fetched.Clear();
            var download = new StaticDownLoader(files, "Tables", file => completed.Add(file.fileName)).DownloadStatic();
            Progress? last = null;
            download.Progressed += progress => last = progress;
            host.RunUntil(() => download.IsDone);

            Assert.True(download.Value, $"{attempt}: {download.Failure}");
            Assert.Equal(attempt == "fetches" ? ["/a", "/b", "/c"] : [], fetched.Order());
            Assert.Equal(["a.txt", "b.txt", "sub/c.txt"], completed.Order());
            // A round may end without a report after the handler is added, hence the null.
            // Otherwise the last report counts the three files, not the five entries.
            Assert.True(last is null or { TotalCount: 3, CompletedCount: 3, Value: 1 }, $"{attempt}: {last?.CompletedCount}");
            completed.Clear();
        }
        Assert.Equal(Rows, File.ReadAllText(Path.Combine(host.DataFolder, "Tables/sub/c.txt")));
        // A finished download may leave no temporary file behind.
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.tmp", SearchOption.AllDirectories));
    });

    [Fact]
    public void Names_that_differ_only_in_case_are_one_file_where_the_file_system_ignores_case() => Fresh.Run(() =>
    {
        List<string> fetched = [];
        using var host = Start(fetched);
        // The first two entries have the same content but different addresses, so the path fetched
        // shows which was taken: "/upper", listed first, where case is ignored.
        List<DownloadAssetInfo> files =
        [
            Listed("sub/A.txt", "http://web/upper", Rows),
            Listed("SUB/a.txt", "http://web/lower", Rows),
            Listed("b.txt", "http://web/b", Rows),
        ];
        string[] once = ["/b", "/upper"], twice = ["/b", "/lower", "/upper"];
        // Without a comparer given, the platform's own choice, which must agree with the file system under the data folder.
        (string Folder, StringComparer? FileNames, string[] Fetched)[] systems =
        [
            ("Ignores", StringComparer.OrdinalIgnoreCase, once),
            ("Keeps", StringComparer.Ordinal, twice),
            ("Here", null, IgnoresCase(host.DataFolder) ? once : twice),
        ];

        // Each row has a folder of its own, so files stored for one row cannot pass as current in
        // the next.
        foreach (var (folder, fileNames, expected) in systems)
        {
            fetched.Clear();
            // FileNames is left unset for the null row, so that the loader's own default is what
            // gets tested.
            var loader = fileNames is null ? new StaticDownLoader(files, folder) : new(files, folder) { FileNames = fileNames };
            var download = loader.DownloadStatic();
            host.RunUntil(() => download.IsDone);
            Assert.True(download.Value, $"{download.Failure}");
            // The folder stands on both sides so that a failure message names the row.
            Assert.Equal((folder, string.Join(", ", expected)), (folder, string.Join(", ", fetched.Order())));
        }
    });

    [Fact]
    public void Windows_and_macOS_take_names_that_differ_only_in_case_for_one_file_and_other_platforms_do_not()
    {
        (OSPlatform Platform, StringComparer Names)[] platforms =
        [
            (OSPlatform.Windows, StringComparer.OrdinalIgnoreCase), (OSPlatform.OSX, StringComparer.OrdinalIgnoreCase),
            (OSPlatform.Linux, StringComparer.Ordinal), (OSPlatform.FreeBSD, StringComparer.Ordinal),
        ];

        // The lambda answers as if the test ran on the row's platform, so all four rows can be
        // checked on any machine.
        Assert.All(platforms, row => Assert.Same(row.Names, DownloadPath.NamesOn(platform => platform == row.Platform)));
    }

    static bool IgnoresCase(string folder)
    {
        // Writes a lower-case name and looks for it in upper case. The probe goes into the data
        // folder itself, because case handling can differ from one volume or folder to another.
        var probe = Path.Combine(folder, "case-probe");
        File.WriteAllText(probe, "");
        try
        {
            return File.Exists(Path.Combine(folder, "CASE-PROBE"));
        }
        finally
        {
            // Removes the probe even if the lookup throws, so it is not left among the downloaded
            // files.
            File.Delete(probe);
        }
    }

    [Fact]
    public void A_manifest_that_is_not_the_listed_one_fails_and_leaves_the_stored_one() => Fresh.Run(() =>
    {
        using var host = Start([]);
        var stored = Path.Combine(host.DataFolder, "Bundles/manifest.dat");
        AtomicFile.Write(stored, System.Text.Encoding.UTF8.GetBytes("""["old.zip"]"""));
        (string Md5, bool Taken)[] cases =
        [
            (Util.MD5("""["b.zip"]""").ToLowerInvariant(), false),
            (Util.MD5(Manifest), true),
            ("", true),
        ];

        Assert.All(cases, listed =>
        {
            var manifest = new DownloadAssetInfo(
                DownloadAssetInfo.AssetType.AssetBundle, "manifest.dat", "http://web/m", 9, listed.Md5);
            var work = new AssetDownLoader([manifest], "Bundles").DownloadManifest();
            host.RunUntil(() => work.IsDone);

            Assert.Equal(listed.Taken, work.Failure is null);
            Assert.Equal(listed.Taken ? Manifest : """["old.zip"]""", File.ReadAllText(stored));
            // Puts the old manifest back, since a row that was taken has overwritten it and the
            // next row must start from the same file.
            AtomicFile.Write(stored, System.Text.Encoding.UTF8.GetBytes("""["old.zip"]"""));
        });
    });
}
