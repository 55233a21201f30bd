/*
 * Converts byte arrays between plain and encrypted form in one of three ways chosen by Type:
 * untouched, bare ciphertext, or ciphertext in a text envelope with a timestamp and a salted hash.
 * Both directions take their cipher from NewRijndaelManaged, so data is readable only where the
 * settings "key" and "salt" are the same. Encrypt hashes the Base64 body, and Decrypt compares
 * that hash before it decodes or decrypts an envelope.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.Aes;

namespace Ivra.Foundation;

/// <summary>The cipher of the server's envelope, <c>timestamp:base64:hash</c>, and of encrypted tables.</summary>
public static class Aes
{
    public enum Type { None, Default, Simple }

    const int BlockBytes = 16;
    const int Iterations = 1000;

    static string DefaultKey => App.Setting("key") ?? throw new InvalidOperationException("The setting 'key' is missing.");
    static string Salt => App.Setting("salt") ?? throw new InvalidOperationException("The setting 'salt' is missing.");

    /// <summary>The key and then the IV, from one PBKDF2 stream.</summary>
    static byte[] Derived =>
        field ??= Rfc2898DeriveBytes.Pbkdf2(getDefaultKey(), getSalt(), Iterations, HashAlgorithmName.SHA1, 2 * BlockBytes);

    public static byte[] getDefaultKey() => Encoding.UTF8.GetBytes(DefaultKey);

    public static byte[] getSalt() => Encoding.UTF8.GetBytes(Salt);

    public static string ByteToString(byte[] bytes) => Convert.ToHexStringLower(bytes);

    /// <summary>AES-128 in CBC mode with PKCS7 padding.</summary>
    public static Cipher NewRijndaelManaged()
    {
        var cipher = Cipher.Create();
        // Bytes 0 to 15 are the key and 16 to 31 the IV. They are derived once and kept, so a
        // setting changed later does not reach the cipher.
        cipher.Key = Derived[..BlockBytes];
        cipher.IV = Derived[BlockBytes..];
        return cipher;
    }

    public static byte[] Encrypt(byte[] textToEncrypt, Type type)
    {
        // The caller gets its own array back, not a copy.
        if (type == Type.None)
            return textToEncrypt;
        using var cipher = NewRijndaelManaged();
        var encrypted = cipher.EncryptCbc(textToEncrypt, cipher.IV);
        if (type != Type.Default)
            return encrypted;

        var timestamp = Timef.timestamp.ToString();
        var body = Convert.ToBase64String(encrypted);
        return Encoding.UTF8.GetBytes($"{timestamp}:{body}:{Hash(body, timestamp)}");
    }

    /// <summary>
    /// False, with the input handed back, for a forged or incomplete envelope. Ciphertext that does not decrypt throws.
    /// </summary>
    public static bool Decrypt(byte[]? textToDecrypt, Type type, [NotNullWhen(true)] out byte[]? decryptResult)
    {
        // Set first, so that each return of false hands back the input.
        decryptResult = textToDecrypt;
        var encrypted = type switch
        {
            Type.Simple => textToDecrypt,
            Type.Default when textToDecrypt is not null => Unwrap(textToDecrypt),
            _ => null,
        };
        // Null means type None, a null input or a refused envelope; only None with an input
        // succeeds.
        if (encrypted is null)
            return type == Type.None && decryptResult is not null;

        using var cipher = NewRijndaelManaged();
        decryptResult = cipher.DecryptCbc(encrypted, cipher.IV);
        return true;
    }

    /// <summary>
    /// Base64 has no colon, so the split cannot cut the body. Fewer than three parts give null, and
    /// parts after the third are ignored.
    /// </summary>
    static byte[]? Unwrap(byte[] envelope) =>
        Encoding.UTF8.GetString(envelope).Split(':') is [var timestamp, var body, var hash, ..]
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(hash), Encoding.UTF8.GetBytes(Hash(body, timestamp)))
            ? Convert.FromBase64String(body)
            : null;

    /// <summary>
    /// The hash is compared as text, so the order of the parts and the lower-case hex must stay as
    /// they are.
    /// </summary>
    static string Hash(string body, string timestamp) =>
        ByteToString(SHA256.HashData(Encoding.UTF8.GetBytes(body + Salt + timestamp)));
}
