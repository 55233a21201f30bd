namespace TN;

/// <summary>Writes the server's balances of currencies and tickets into the local database.</summary>
public sealed class Wealth : TN_Singleton<Wealth>, ILoadServer
{
    public void LoadServerDatas(Action<bool>? callback) => Request.Post(Config.URL_GET_WEALTH, callback);

    /// <summary>Each entry names its currency under <paramref name="typeKey"/>, in any case or by number.</summary>
    public void Updates(IEnumerable<JSONObject>? entries, string typeKey)
    {
        foreach (var entry in entries ?? [])
        {
            var name = entry.GetString(typeKey);
            if (Enum.TryParse(name, ignoreCase: true, out WealthType type) && Enum.IsDefined(type))
                Set(type, entry.GetLong("quantity"));
            else
                Log.Warning($"Skipped the server's balance of the unknown currency \"{name}\".");
        }
    }

    public void Set(WealthType type, long value) => QLDBManager.Wealth.Set(type, value);
}
