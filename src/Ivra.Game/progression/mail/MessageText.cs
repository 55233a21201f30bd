namespace TN;

/// <summary>One text of the server's in each language that it was written in.</summary>
public class MessageText : Nullable
{
    readonly Dictionary<string, string> texts = [];

    public MessageText(IEnumerable<JSONObject>? entries)
    {
        foreach (var entry in entries ?? [])
            texts[entry.GetString(LangKey, "")] = entry.GetString(TextKey, "");
    }

    /// <summary>The text in the player's language, or an empty one.</summary>
    public string Current => GetText(MZUtil.GetServerCurrnetLangCode());

    protected virtual string TextKey => "text";
    protected virtual string LangKey => "lang";

    public string GetText(string languageName) => texts.GetValueOrDefault(languageName.ToUpperInvariant(), "");
}

/// <summary>The server's reason for being closed.</summary>
public sealed class ServerMaintenanceText(IEnumerable<JSONObject>? entries) : MessageText(entries)
{
    protected override string TextKey => "maintenanceText";
}
