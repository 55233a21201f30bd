using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;
using Md5 = System.Security.Cryptography.MD5;

namespace Ivra.Foundation;

public static partial class Util
{
    static string userNameKey => App.Setting("nameKey") is { Length: > 0 } key
        ? key
        : throw new InvalidOperationException("The setting 'nameKey' is missing.");

    /// <summary>Only the last group is looked at, which is enough to tell a reply's Base64 from its JSON.</summary>
    public static bool IsValidBase64String([NotNullWhen(true)] string? text) =>
        !string.IsNullOrEmpty(text) && text[0] != '{'
        && text.AsSpan().Trim() is { Length: >= 4 } trimmed && Base64Group().IsMatch(trimmed[^4..]);

    public static string Base64Decode(string? src, Encoding enc) =>
        IsValidBase64String(src)
            ? enc.GetString(Convert.FromBase64String(src))
            : throw new FormatException("Not valid base64 string");

    public static string Base64Encode(string src, Encoding enc) => Convert.ToBase64String(enc.GetBytes(src));

    /// <summary>In lower case, as the server lists it. The other digests here are in upper case.</summary>
    public static string MD5File(string path) => MD5File2(path).ToLowerInvariant();

    public static string MD5File2(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexString(Md5.HashData(file));
    }

    public static string MD5(byte[] bytes) => Convert.ToHexString(Md5.HashData(bytes));

    public static string MD5(string text, Encoding? encoding = null) => MD5((encoding ?? Encoding.ASCII).GetBytes(text));

    public static string? GetUTF8Encoding(string? text) => RoundTrip(text, Encoding.UTF8);

    public static string? GetUTF16Encoding(string? text) => RoundTrip(text, Encoding.Unicode);

    /// <summary>Scrambles a name reversibly. It hides the name from a glance and is no encryption.</summary>
    public static string GetPlainToEnc64(string? a) => a is null ? "" : Base64Encode(Scramble(a), Encoding.UTF8);

    public static string GetEnc64ToPlain(string? a) => Scramble(Base64Decode(a, Encoding.UTF8));

    public static byte[] HexToByte(string hex) => Convert.FromHexString(hex.AsSpan(0, hex.Length / 2 * 2));

    public static byte[] HexToByte(string hex, char separator) =>
        [.. hex.Split(separator).Select(pair => Convert.ToByte(pair, 16))];

    /// <summary>A colon-separated fingerprint as Base64.</summary>
    public static string GetGoogleHashCode(string hex) => Convert.ToBase64String(HexToByte(hex, ':'));

    static string? RoundTrip(string? text, Encoding encoding) =>
        text is null ? null : encoding.GetString(encoding.GetBytes(text));

    static string Scramble(string text) =>
        string.Concat(text.Select((unit, i) => (char)(unit ^ userNameKey[i % userNameKey.Length])));

    [GeneratedRegex("[A-Za-z0-9+/]{2}==|[A-Za-z0-9+/]{3}=|[A-Za-z0-9+/]{4}")]
    private static partial Regex Base64Group();
}
