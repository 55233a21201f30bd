/*
 * Ties a request to a row of the players table. Login and Convert both reduce the caller's proof,
 * a guest's udid or a signed token, to a provider and a hash through Identify, and look that pair
 * up with Find. Login then stores the hash of a new random token and hands out the token itself,
 * which Authenticate checks against the hash. Logout clears the hash, so no token fits until the
 * next login.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Ivra.Backend;

/// <summary>Who is calling. Device ids, platform ids and tokens are stored only as hashes.</summary>
static class Accounts
{
    const string Guest = "GUEST";
    const int LongestNickname = 10;

    /// <summary>The id of the player whose present token the request carries.</summary>
    public static int Authenticate(Call call)
    {
        // The conditions stop at the first failure, so an unknown player, a cleared hash and a
        // wrong token all end in the same refusal.
        Refusal.Unless(
            int.TryParse(call.Parameters.OptionalId("userId"), out var id)
            && call.Parameters.OptionalText("deviceToken") is { } token
            && call.Database.Text($"SELECT token_hash FROM players WHERE id = {id}") is { } hash
            && Secret.AreEqual(hash, Secret.Hash(token)),
            Reason.INVALID_TOKEN);
        return id;
    }

    public static object Login(Call call)
    {
        // This comes before Identify, so during maintenance a login neither creates a player nor
        // replaces a token.
        if (call.Options.Maintenance)
        {
            var maintenanceTexts =
                call.Rules.Maintenance.Texts.Select(text => new { lang = text.Key, maintenanceText = text.Value });
            return new { maintenance = true, maintenanceTexts };
        }

        var (provider, identity) = Identify(call);
        var userId = Find(call, provider, identity) ?? Player.Create(provider, identity, call);
        // A player has one stored hash, so each login ends the session of the login before it, on
        // whatever device that was.
        var deviceToken = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var nickName = call.Database.Text(
            $"UPDATE players SET token_hash = {Secret.Hash(deviceToken)} WHERE id = {userId} RETURNING nickname");
        return new { userId, deviceToken, nickName = nickName ?? "", maintenance = false };
    }

    public static object SetName(Call call)
    {
        var nickName = call.Parameters.Text("nickName").Trim(' ');
        // Counting runes makes a character that takes two UTF-16 units, such as many emoji, one of
        // the ten and not two.
        Refusal.Unless(nickName.EnumerateRunes().Count() <= LongestNickname, Reason.NICKNAME_INVALID);
        Refusal.Unless(!string.IsNullOrWhiteSpace(nickName) && !nickName.Any(IsInvisible), Reason.NICKNAME_INVALID);
        var holder = call.Database.Int($"SELECT id FROM players WHERE nickname = {nickName}");
        // A player may send the name they already hold.
        Refusal.Unless(holder is null || holder == call.Player.Id, Reason.NICKNAME_TAKEN);
        call.Database.Execute($"UPDATE players SET nickname = {nickName} WHERE id = {call.Player.Id}");
        return new { nickName };
    }

    /// <summary>Binds a guest's progress to a platform account, in place of the device.</summary>
    public static object? Convert(Call call)
    {
        var (provider, identity) = Identify(call);
        var holder = Find(call, provider, identity);
        Refusal.Unless(provider != Guest, Reason.BAD_REQUEST);
        // Repeating a conversion that has already succeeded is answered like the first time, not
        // refused as taken.
        if (holder == call.Player.Id)
            return null;
        Refusal.Unless(holder is null, Reason.ACCOUNT_TAKEN);
        var id = call.Player.Id;
        // Only a guest's row can be rebound. Afterwards the device's hash no longer finds it, so a
        // guest login there creates a new player.
        Refusal.Unless(call.Database.Text($"SELECT provider FROM players WHERE id = {id}") == Guest, Reason.BAD_REQUEST);
        call.Database.Execute($"UPDATE players SET provider = {provider}, identity_hash = {identity} WHERE id = {id}");
        return null;
    }

    public static object? Logout(Call call)
    {
        call.Database.Execute($"UPDATE players SET token_hash = NULL WHERE id = {call.Player.Id}");
        return null;
    }

    /// <summary>Runs, rankings and mail go with the player's row.</summary>
    public static object? Delete(Call call)
    {
        call.Database.Execute($"DELETE FROM players WHERE id = {call.Player.Id}");
        return null;
    }

    static int? Find(Call call, string provider, string identityHash) =>
        call.Database.Int($"SELECT id FROM players WHERE provider = {provider} AND identity_hash = {identityHash}");

    static (string Provider, string IdentityHash) Identify(Call call)
    {
        var provider = call.Parameters.Text("authProvider");
        var identity = provider switch
        {
            Guest => call.Parameters.Text("udid"),
            "GOOGLE" or "APPLE" => Verify(call, provider),
            _ => null,
        };
        // An unknown provider and a token that Verify rejects both arrive here as null.
        Refusal.Unless(!string.IsNullOrWhiteSpace(identity), Reason.SIGN_IN_REFUSED);
        return (provider, Secret.Hash(identity));
    }

    /// <summary>The user that a token <c>provider.user.expiry.signature</c> vouches for, or null.</summary>
    static string? Verify(Call call, string provider) =>
        call.Options.SignInKey is { } key
        && call.Parameters.Text("accessToken").Split('.') is [var issuer, var user, var expiry, var signature]
        && Secret.AreEqual(signature, Secret.Sign($"{issuer}.{user}.{expiry}", key))
        && issuer == provider
        && long.TryParse(expiry, out var expires) && (call.Now - DateTime.UnixEpoch).TotalSeconds < expires
            ? user
            : null;

    static bool IsInvisible(char letter) => char.GetUnicodeCategory(letter)
        is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
