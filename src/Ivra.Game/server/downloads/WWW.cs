/*
 * Wraps an HttpTransfer that starts during construction, so a caller makes the object, polls
 * isDone and then reads error or the body. The secondary constructors only shape the HttpCall: a
 * bare URL, a form post, or a post of raw bytes with filtered headers. Most properties read
 * straight through to the transfer.
 */
using System.IO.Compression;
using System.Text;

namespace Ivra.Server;

/// <summary>One buffered request as one object, which is sent as it is made.</summary>
public sealed class WWW(HttpCall request) : IDisposable
{
    readonly HttpTransfer transfer = request.Send();

    public WWW(string url) : this(new HttpCall(url)) { }

    public WWW(string url, IReadOnlyDictionary<string, string> form)
        : this(HttpCall.Post(url, Encode(form), "application/x-www-form-urlencoded")) { }

    public WWW(string url, byte[] postData, IReadOnlyDictionary<string, string>? headers = null)
        : this(new HttpCall(url, "POST") { Body = postData, Headers = UpToFirstRefused(headers) }) { }

    public string url => request.Url;
    public bool isDone => transfer.IsDone;

    /// <summary>Null unless the request failed.</summary>
    public string? error => transfer.Error == "" ? null : transfer.Error;

    public byte[] bytes => transfer.Body;
    public int size => bytes.Length;
    public string text => transfer.Text;
    public long bytesDownloaded => transfer.BytesReceived;
    public IReadOnlyDictionary<string, string> responseHeaders => transfer.Headers;

    /// <summary>The length is not known beforehand, so this goes from 0 straight to 1.</summary>
    public float progress => isDone ? 1 : 0;

    /// <summary>
    /// Sending is not measured; the first byte received, or the end of the transfer, is taken to
    /// mean that the upload is over.
    /// </summary>
    public float uploadProgress => isDone || bytesDownloaded > 0 ? 1 : 0;

    /// <summary>Kept for the caller; all transfers run alike.</summary>
    public ThreadPriority threadPriority { get; set; } = ThreadPriority.Normal;

    /// <summary>
    /// Decoded at the first read after success and then kept, so later reads share one sprite.
    /// </summary>
    public Sprite? texture => transfer.Succeeded ? field ??= Sprite.Decode(url, bytes) : null;
    public ZipArchive? assetBundle => transfer.Succeeded ? field ??= new(new MemoryStream(bytes)) : null;

    /// <summary>Bundles are cached by <see cref="AssetDownLoader"/> alone, so this always fetches.</summary>
    public static WWW LoadFromCacheOrDownload(string url, int version, uint crc = 0) => new(url);

    public static WWW LoadFromCacheOrDownload(string url, string hash, uint crc = 0) => new(url);

    public static string EscapeURL(string text) => text;

    public static string UnEscapeURL(string text) => System.Net.WebUtility.UrlDecode(text);

    public static Sprite? GetTextureFromURL(string url) => null;

    public static string GetURL() => "";

    public void InitWWW() => throw new NotImplementedException("WWW.InitWWW");

    public void LoadImageIntoTexture(Sprite target) => throw new NotImplementedException("WWW.LoadImageIntoTexture");

    public void Dispose() => transfer.Abort();

    /// <summary>
    /// A field "a b" with the value "1&amp;2" becomes a%20b=1%262, so a separator inside a value
    /// cannot split the pair.
    /// </summary>
    static byte[] Encode(IReadOnlyDictionary<string, string> form) => Encoding.UTF8.GetBytes(
        string.Join('&', form.Select(entry => $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}")));

    /// <summary>
    /// Stops at the first header with an empty name or a control character in its name or value;
    /// the request still goes out with those accepted before it.
    /// </summary>
    static Dictionary<string, string> UpToFirstRefused(IReadOnlyDictionary<string, string>? headers)
    {
        var accepted = new Dictionary<string, string>();
        // For null headers the loop runs over the empty result itself, so the body that adds to it
        // is not entered.
        foreach (var (name, value) in headers ?? accepted)
        {
            if (name == "" || (name + value).Any(char.IsControl))
            {
                // Line breaks in the name become spaces to keep the warning on one line, and the
                // value is not logged.
                Log.Warning($"The header '{name.ReplaceLineEndings(" ")}' was refused, and those after it left out.");
                break;
            }
            accepted[name] = value;
        }
        return accepted;
    }
}
