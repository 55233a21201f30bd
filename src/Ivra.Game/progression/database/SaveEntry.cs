using System.Buffers.Text;
using System.Text;

namespace Ivra.Progression;

/// <summary>
/// A JSON object in the preference store, as Base64 of its text. It is not enciphered: the server owns all progress.
/// </summary>
static class SaveEntry
{
    public static void Write(string key, JSONObject? data) =>
        Preferences.SetString(key, Convert.ToBase64String(Encoding.UTF8.GetBytes(data?.ToString() ?? "")));

    /// <summary>Null for an entry that is absent or unreadable.</summary>
    public static JSONObject? Read(string key) => Preferences.GetString(key) is { Length: > 0 } text && Base64.IsValid(text)
        ? new(Encoding.UTF8.GetString(Convert.FromBase64String(text)))
        : null;
}
