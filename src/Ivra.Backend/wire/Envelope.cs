using System.Security.Cryptography;
using System.Text;

namespace Ivra.Backend;

/// <summary>
/// The wrapping of every body, both ways: the Base64 of <c>milliseconds:ciphertext:hash</c>. The ciphertext is AES-128-CBC in
/// Base64, the hash the hexadecimal SHA-256 of ciphertext, salt and milliseconds.
/// </summary>
sealed class Envelope(string password, string salt)
{
    readonly byte[] keyAndIv =
        Rfc2898DeriveBytes.Pbkdf2(password, Encoding.UTF8.GetBytes(salt), 1000, HashAlgorithmName.SHA1, 32);

    public string Seal(ReadOnlySpan<byte> plain, DateTimeOffset now)
    {
        using var aes = NewCipher();
        var (time, body) = (now.ToUnixTimeMilliseconds().ToString(), Convert.ToBase64String(aes.EncryptCbc(plain, aes.IV)));
        return Convert.ToBase64String(Encoding.UTF8.GetBytes($"{time}:{body}:{Hash(body, time)}"));
    }

    /// <summary>Null for anything that was not sealed with the same secrets.</summary>
    public byte[]? Open(string sealedText)
    {
        try
        {
            if (Encoding.UTF8.GetString(Convert.FromBase64String(sealedText)).Split(':') is not [var time, var body, var hash, ..]
                || !Secret.AreEqual(hash, Hash(body, time)))
                return null;
            using var aes = NewCipher();
            return aes.DecryptCbc(Convert.FromBase64String(body), aes.IV);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    string Hash(string body, string time) => Secret.Hash(body + salt + time);

    Aes NewCipher()
    {
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (keyAndIv[..16], keyAndIv[16..]);
        return aes;
    }
}
