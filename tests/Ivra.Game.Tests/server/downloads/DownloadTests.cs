/*
 * Drives the downloaders against a fake web inside a headless host and checks what they fetch,
 * store and refuse. Three of the tests go through Start, which records the paths asked for and
 * seeds Tables/a.txt with the old rows; the manifest test sets up a web of its own. The tests
 * begin the work, run the host until it is done, and then look at the result and the disk.
 */
using System.Net;

namespace Ivra.Game.Tests;

public class DownloadTests
{
    /// <summary>
    /// Both are eight characters long, as is the garbled "new rose", so a length check cannot tell
    /// them apart and the MD5 has to.
    /// </summary>
    const string Old = "old rows", New = "new rows";

    static DownloadAssetInfo Listed(string name, string url, string body = New) =>
        new(DownloadAssetInfo.AssetType.Table, name, url, body.Length, Util.MD5(body).ToLowerInvariant());

    static HeadlessHost Start(List<string> fetched)
    {
        var host = new HeadlessHost
        {
            Http = new FakeWeb(request =>
            {
                var path = request.RequestUri!.AbsolutePath;
                // Keeps the list whole should two requests be answered at once.
                lock (fetched)
                    fetched.Add(path);
                // "/error" sends the right body under a 500 status, so the status alone has to
                // fail it.
                return path switch
                {
                    "/down" => throw new HttpRequestException("refused"),
                    "/error" => (HttpStatusCode.InternalServerError, New),
                    "/garbled" => (HttpStatusCode.OK, "new rose"),
                    _ => (HttpStatusCode.OK, New),
                };
            }),
        }.Start();
        AtomicFile.Write(Path.Combine(host.DataFolder, "Tables/a.txt"), System.Text.Encoding.UTF8.GetBytes(Old));
        return host;
    }

    [Fact]
    public void Only_changed_files_are_fetched_and_a_few_at_a_time() => Fresh.Run(() =>
    {
        List<string> fetched = [], completed = [];
        using var host = Start(fetched);
        // a.txt is listed with the hash of what Start wrote, so it is current and must not be
        // fetched; b to f are missing from the disk.
        List<DownloadAssetInfo> files =
            [Listed("a.txt", "http://web/a", Old), .. "bcdef".Select(name => Listed($"{name}.txt", $"http://web/{name}"))];

        var download = new StaticDownLoader(files, "Tables", file => completed.Add(file.assetName), maxTaskCount: 2)
            .DownloadStatic();
        var reports = new List<(int Files, float Share)>();
        // Added after DownloadStatic has returned, yet the first report is expected below, so none
        // may be raised before that.
        download.Progressed += progress => reports.Add((progress.CompletedCount, progress.Value));
        host.RunUntil(() => download.IsDone);

        Assert.True(download.Value);
        Assert.Equal(["/b", "/c", "/d", "/e", "/f"], fetched.Order());
        Assert.Equal(6, completed.Count);
        // One file is current from the start, then five arrive in twos: 1, 1 + 2 = 3, 3 + 2 = 5,
        // and the odd one makes 6.
        Assert.Equal([1, 3, 5, 6], reports.Select(report => report.Files));
        Assert.Equal(1, reports[^1].Share);
        Assert.Equal(New, File.ReadAllText(Path.Combine(host.DataFolder, "Tables/f.txt")));
    });

    [Fact]
    public void A_bad_transfer_fails_the_download_and_leaves_the_old_file() => Fresh.Run(() =>
    {
        using var host = Start([]);
        var outside = Path.Combine(host.DataFolder, "outside.txt");
        (string Name, string Url)[] cases =
        [
            ("a.txt", "http://web/down"),
            ("a.txt", "http://web/error"),
            ("a.txt", "http://web/garbled"),
            ("a.txt", "file:///etc/hostname"),
            ("../outside.txt", "http://web/a"),
            (@"..\outside.txt", "http://web/a"),
            (outside, "http://web/a"),
        ];
        // The a.txt rows list the hash of the new rows, so the old file counts as changed and a
        // transfer is tried. The rows that name outside.txt have a good address and body, so the
        // name alone has to fail them.
        Assert.All(cases, bad =>
        {
            var download = new StaticDownLoader([Listed(bad.Name, bad.Url)], "Tables").DownloadStatic();
            host.RunUntil(() => download.IsDone);

            Assert.False(download.Value);
            Assert.NotEmpty(download.Failure!);
            Assert.Equal(Old, File.ReadAllText(Path.Combine(host.DataFolder, "Tables/a.txt")));
            Assert.False(File.Exists(outside));
        });
    });

    [Fact]
    public void A_notices_picture_is_fetched_once_and_only_from_the_web_into_the_cache() => Fresh.Run(() =>
    {
        List<string> fetched = [];
        using var host = Start(fetched);
        (string Url, bool IsStored)[] cases =
        [
            ("http://web/a.svg", true),
            ("http://elsewhere/a.svg", true),
            ("http://web/error", false),
            ("file:///etc/hostname", false),
            ("http://web/..", false),
            (@"http://web/..\outside.svg", false),
        ];

        Assert.All(cases, picture =>
        {
            var (notice, isDone) = (new TN.Notice(), false);
            notice.Update(new(new Dictionary<string, object?> { ["imgUrl"] = picture.Url }));
            DownLoadManager.Instance.DownloadNoticeImage([notice], done => isDone = done);
            // Waits for true, so the callback must report done even for a picture that was refused
            // or failed.
            host.RunUntil(() => isDone);
            Assert.Equal(picture.IsStored, File.Exists(notice.ImagePath));
        });
        // The second a.svg is on another host but has the same file name, so the stored one serves
        // for it.
        Assert.Equal(["/a.svg", "/error"], fetched);
    });

    [Fact]
    public void A_manifest_leads_to_the_bundles_that_are_missing() => Fresh.Run(() =>
    {
        const string Manifest = """["a.zip","unlisted.zip"]""";
        using var host = new HeadlessHost
        {
            Http = new FakeWeb(request => (HttpStatusCode.OK, request.RequestUri!.AbsolutePath == "/m" ? Manifest : New)),
        }.Start();
        T Finish<TProgress, T>(ProgressResult<TProgress, T> work)
        {
            host.RunUntil(() => work.IsDone);
            return work.Value!;
        }
        var loader = new AssetDownLoader(
            bundles: [Listed("manifest.dat", "http://web/m", Manifest), Listed("a.zip", "http://web/a")], "Bundles");

        Assert.True(Finish(loader.DownloadBundles(Finish(loader.DownloadManifest()))));
        // unlisted.zip is in the manifest but has no entry among the bundles, and so no address.
        // The download succeeds without it, and it stays listed as missing.
        Assert.Equal(["unlisted.zip"], Finish(loader.GetDownloadList()));
    });
}
