using System.Security.Cryptography;
using System.Text;

namespace Ivra.Engine;

/// <summary>Saved credentials, sealed with a key of this device, so a copy of the preferences gives none of them away.</summary>
public static class SecretStore
{
    const string Prefix = "secret:";
    const int NonceBytes = 12, TagBytes = 16;

    /// <summary>Empty for a secret that is absent, damaged or from another device.</summary>
    public static string Get(string name)
    {
        try
        {
            var box = Convert.FromBase64String(Preferences.GetString(Prefix + name)).AsSpan();
            if (box.Length < NonceBytes + TagBytes)
                return "";
            var plain = new byte[box.Length - NonceBytes - TagBytes];
            using var cipher = NewCipher();
            cipher.Decrypt(box[..NonceBytes], box[NonceBytes..^TagBytes], box[^TagBytes..], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return "";
        }
    }

    public static void Set(string name, string secret)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var box = RandomNumberGenerator.GetBytes(NonceBytes + plain.Length + TagBytes).AsSpan();
        using var cipher = NewCipher();
        cipher.Encrypt(box[..NonceBytes], plain, box[NonceBytes..^TagBytes], box[^TagBytes..]);
        Preferences.SetString(Prefix + name, Convert.ToBase64String(box));
    }

    public static void Delete(string name) => Preferences.Delete(Prefix + name);

    static AesGcm NewCipher() => new(SHA256.HashData(Encoding.UTF8.GetBytes(Prefix + App.Device.Id)), TagBytes);
}
