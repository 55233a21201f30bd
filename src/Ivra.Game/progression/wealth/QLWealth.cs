/*
 * Holds the stored balance of each currency and tells listeners when one changes. Set and
 * ImportJson go through Write, which stores the amount and raises OnChangeWealth; OnChange follows
 * once the whole operation is done. SpendWealth stores its result without either event. Checks and
 * exports read through GetWealth, which takes hearts from PlayResourceManager, so they do not see
 * the stored heart entry.
 */
namespace Ivra.Progression;

/// <summary>The player's balances. The server writes them; the save only bridges the time until it has.</summary>
public sealed class QLWealth : QLDBData
{
    /// <summary>
    /// These currencies are held from the start, because Clear adds each at zero; AddWealth and
    /// ImportJson touch only held ones.
    /// </summary>
    static readonly WealthType[] SavedOrder =
    [
        WealthType.RED_DIA, WealthType.BLUE_DIA, WealthType.HEART, WealthType.GREEN_DIA,
        WealthType.SWEEP_TICKET, WealthType.DUST, WealthType.SOUL, WealthType.RANKING_TICKET,
    ];

    readonly OrderedDictionary<WealthType, long> balances = [];

    public QLWealth() : base("wealth") => Clear();

    /// <summary>Raised for each balance that was written, before <see cref="OnChange"/>.</summary>
    public static event Action<WealthType>? OnChangeWealth;

    public static event Action? OnChange;

    public static string GetWealthIcon(int type) => GetWealthIcon((WealthType)type);

    public static string GetWealthIcon(WealthType type) => type switch
    {
        WealthType.BLUE_DIA => "icon_wealth_bluedia",
        WealthType.RED_DIA => "icon_wealth_reddia",
        WealthType.HEART => "icon_wealth_heart",
        WealthType.GREEN_DIA => "icon_wealth_greendia",
        WealthType.SWEEP_TICKET => "icon_ticket_clear",
        WealthType.DUST => "icon_powder",
        WealthType.SOUL => "icon_soul",
        WealthType.RANKING_TICKET => "icon_ticket",
        _ => "",
    };

    /// <summary>Hearts recharge, so their count comes from the play resource and never from the stored amount.</summary>
    public long GetWealth(WealthType type) => type == WealthType.HEART
        ? TN.PlayResourceManager.Instance.Get((int)type)?.GetTotalCount() ?? 0
        : balances.GetValueOrDefault(type);

    /// <summary>
    /// A negative amount fails, so SpendWealth cannot raise a balance by taking less than nothing.
    /// </summary>
    public bool CheckWealth(WealthType type, long amount) => amount >= 0 && GetWealth(type) >= amount;

    public bool CheckWealth(WealthData cost) => CheckWealth(cost.wealthType, cost.wealth);

    public bool CheckWealth(IEnumerable<WealthData> costs) => costs.All(CheckWealth);

    public void Set(WealthType type, long value)
    {
        // A currency not held yet is added here, and AddWealth and the export then include it
        // until Clear.
        Write(type, value);
        OnChange?.Invoke();
    }

    /// <summary>Ignores a currency that is not held.</summary>
    public void AddWealth(WealthType type, long value)
    {
        if (balances.TryGetValue(type, out var held))
            Set(type, held + value);
    }

    /// <summary>Takes the amount if it is there, and tells nobody.</summary>
    public bool SpendWealth(WealthType type, int value)
    {
        if (!CheckWealth(type, value))
            return false;
        balances[type] = GetWealth(type) - value;
        return true;
    }

    public override void Clear()
    {
        balances.Clear();
        foreach (var type in SavedOrder)
            balances.Add(type, 0);
    }

    /// <summary>
    /// Hearts go out as the count recharged by now.
    /// </summary>
    public override JSONObject ExportJson() =>
        new(balances.Keys.ToDictionary(type => type.ToString(), object? (type) => GetWealth(type)));

    public override void ImportJson(JSONObject data)
    {
        var changed = false;
        // The keys are copied first, because Write assigns into the dictionary and runs handlers
        // while the loop is under way.
        foreach (var type in balances.Keys.ToArray())
        {
            if (SavedNames(type.ToString()).FirstOrDefault(data.Contains) is not { } name)
                continue;
            Write(type, data.GetLong(name));
            changed = true;
        }
        if (changed)
            OnChange?.Invoke();
    }

    /// <summary>
    /// For RED_DIA these are RED_DIA, rED_DIA and red_dia; the import takes the first that the data
    /// has.
    /// </summary>
    static string[] SavedNames(string name) => [name, char.ToLowerInvariant(name[0]) + name[1..], name.ToLowerInvariant()];

    void Write(WealthType type, long value)
    {
        balances[type] = value;
        OnChangeWealth?.Invoke(type);
    }
}
