/*
 * Turns text into SHA-256 digests, plain or keyed, written as lowercase hex, and compares two
 * texts for equality. Texts are read as UTF-8, and no state is kept between calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ivra.Backend;

static class Secret
{
    public static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Sign(string text, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    /// <summary>Takes the same time wherever the texts differ.</summary>
    public static bool AreEqual(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));
}
