using System.Text.RegularExpressions;

namespace Ivra.Server;

/// <summary>Makes the JSON of a request or reply fit for the log.</summary>
public static partial class CredentialMask
{
    public static string Apply(string json) => Credential().Replace(json, "${name}\"***\"");

    // "udid" is among them because it is all that a guest logs in with.
    [GeneratedRegex("""(?<name>"(userId|deviceToken|accessToken|authorizationCode|udid)"\s*:\s*)("(\\.|[^"\\])*"?|[^,}\]\s]+)""")]
    private static partial Regex Credential();
}
