namespace Ivra.Foundation;

public static partial class Util
{
    static readonly Dictionary<string, string> m_response_data = [];

    public static Dictionary<string, object> CreateEntityReq(
        string name, int id = INVALID_INT, object[]? fieldNames = null, Dictionary<string, object>? query = null)
    {
        var request = new Dictionary<string, object> { ["name"] = name };
        if (id != INVALID_INT)
            request["id"] = id;
        if (query is not null)
            request["query"] = query;
        if (fieldNames is not null)
            request["fields"] = fieldNames;
        return request;
    }

    /// <summary>The caller escapes the value.</summary>
    public static string GeturlAppend(string url, string key, string value)
    {
        var address = new UriBuilder(url);
        address.Query = address.Query.Length > 1 ? $"{address.Query[1..]}&{key}={value}" : $"{key}={value}";
        return address.Uri.OriginalString;
    }

    public static void SendMail(string address, string subject, string body) =>
        App.Device.OpenUrl($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    /// <summary>Reads <c>a=1&amp;b=2</c> for <see cref="GetParseData"/>.</summary>
    public static void ParseData(string param)
    {
        ResetParseData();
        foreach (var pair in param.Split('&').Select(part => part.Split('=')))
            m_response_data.Add(pair[0], pair[1]);
    }

    public static string? GetParseData(string key) => m_response_data.GetValueOrDefault(key);

    public static void ResetParseData() => m_response_data.Clear();
}
