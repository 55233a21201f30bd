/*
 * Pins the envelope, timestamp:body:hash, to a known result and checks which altered envelopes
 * Decrypt refuses. The key, salt and clock are fixed first, because the expected text depends on
 * them.
 */
using System.Text;

namespace Ivra.Game.Tests;

public class AesTests
{
    const string Plain = """{"game":"ivraSurvival"}""";
    const string Hash = "d5b2f2e6b0931d2085e174819a2f3dbc71900fecc346faf14e82accb96d0f77c";
    const string Body = "ZIUO79oVeH/3/cfLsh5rMM9EfJlLCVpFOm3h/ifka1U=";

    [Fact]
    public void The_envelope_matches_a_known_answer_and_a_forged_one_is_refused() => Fresh.Run(() =>
    {
        using var host =
            new HeadlessHost { Settings = { ["key"] = "0123456789abcdef", ["salt"] = "salt-salt-salt-1234" } }.Start();
        static string? Open(string envelope, Aes.Type type = Aes.Type.Default) =>
            Aes.Decrypt(Encoding.UTF8.GetBytes(envelope), type, out var plain) ? Encoding.UTF8.GetString(plain) : null;

        Timef.timestamp = 1700000000000;
        var envelope = Encoding.UTF8.GetString(Aes.Encrypt(Encoding.UTF8.GetBytes(Plain), Aes.Type.Default));

        Assert.Equal($"1700000000000:{Body}:{Hash}", envelope);
        Assert.Equal(Plain, Open(envelope + ":ignored"));
        // Type None hands the bytes back untouched, while a value outside the enum is refused.
        Assert.Equal(envelope, Open(envelope, Aes.Type.None));
        Assert.Null(Open(envelope, (Aes.Type)3));
        // Changing only the timestamp already breaks the match, so the hash covers it too; an
        // upper-case or absent hash also fails.
        Assert.All(
            [$"1700000000001:{Body}:{Hash}", $"1700000000000:{Body}:{Hash.ToUpperInvariant()}", $"1700000000000:{Body}"],
            forged => Assert.Null(Open(forged)));
        // Simple yields the bare encrypted bytes, without timestamp or hash.
        Assert.Equal(Convert.FromBase64String(Body), Aes.Encrypt(Encoding.UTF8.GetBytes(Plain), Aes.Type.Simple));
    });
}
