/*
 * Keeps one list of character offers and one of relic offers, and stores their product ids in the
 * preferences so that they outlast a restart. On start, initData compares the stored start time
 * with the current one: a new day resets the advertisement count, a new window draws both lists
 * again, and otherwise the stored ids are loaded. ForceRefresh draws again within a window.
 */
using System.Globalization;

namespace Ivra.Progression;

/// <summary>The black market's offers, drawn on the device as the lobby starts in a new window or for an advertisement.</summary>
public sealed class RandomProductManager : UI_Singleton<RandomProductManager>
{
    public const int CharacterType = 1, RelicType = 2;
    public const int OffersPerKind = 3;
    public const int RefreshesPerDay = 3;

    const string DayKey = "BLACKMARKET_DAY_DATE", AdKey = "PlayerBlackMarket_AD";
    const string CharacterKey = "BlackMarket_CharacterDatas_", RelicKey = "BlackMarket_RelicDatas";

    readonly List<long> purchasedIds = [];
    List<RandomProductData> characterOffers = [], relicOffers = [];

    public int AdWatchCount => Preferences.GetInt(Player.OwnKey(AdKey));

    /// <summary>Filled only by <see cref="LoadPurchasedData"/>.</summary>
    public IReadOnlyList<long> PurchasedIds => purchasedIds;

    static QLDBPlayer Player => QLDBManager.Player;
    static string PurchasedKey => $"BlackMarKet_{Player.playerData.NickName}_Purchased";

    /// <summary>The time of the last start. One that is missing or unreadable makes today a new day.</summary>
    static DateTime StoredDate =>
        DateTime.TryParse(Preferences.GetString(Player.OwnKey(DayKey)), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;

    public static void MarkPurchased(int productId) => Preferences.SetInt(Player.OwnKey($"{productId}"), 1);

    public IReadOnlyList<RandomProductData> getCharacterProductList() => characterOffers;

    public IReadOnlyList<RandomProductData> getRelicProductList() => relicOffers;

    /// <summary>
    /// Measured against the device's UTC day: 07:59 gives 1 and 08:00 gives 2. A time from an
    /// earlier day also gives 1, so equal numbers mean the same window only if the days match too.
    /// </summary>
    public int chechHour(DateTime t) => MarketWindow.Number(t, MarketWindow.DeviceDay);

    /// <summary>Counts an advertisement and draws again.</summary>
    public void ForceRefresh()
    {
        AddAdCountAndSave();
        RefreshDatas();
    }

    public void AddAdCountAndSave()
    {
        if (AdWatchCount < RefreshesPerDay)
            Preferences.SetInt(Player.OwnKey(AdKey), AdWatchCount + 1);
    }

    public void LoadPurchasedData()
    {
        foreach (var part in Preferences.GetString(PurchasedKey).Split('/'))
        {
            // A part that is not a number is skipped, so an empty entry adds nothing.
            if (long.TryParse(part, CultureInfo.InvariantCulture, out var id))
                purchasedIds.Add(id);
        }
    }

    public void PurchaseCheck_RandomProduct(RandomProductData row)
    {
        // The stored date is rewritten on every start, so after a start the mark is cleared only
        // once the day has turned.
        if (StoredDate.Date != Timef.time.Date)
            Preferences.SetInt(Player.OwnKey($"{row.ProductID}"), 0);
    }

    /// <summary>Up to three different rows, by weight, in the order picked. Of three rows or fewer, all are offered.</summary>
    public static List<RandomProductData> Draw(List<RandomProductData> available)
    {
        // This returns the caller's own list, not a copy, and the weights play no part: a row of
        // weight 0 is offered too.
        if (available.Count <= OffersPerKind)
            return available;

        // Taking each pick out of the pool gives the odds of retrying on a repeat, and always ends.
        var pool = available.FindAll(row => row.RateValue > 0);
        // Ends up shorter than OffersPerKind when fewer rows have a positive weight.
        List<RandomProductData> offers = [];
        while (offers.Count < OffersPerKind && pool.Count > 0)
        {
            var ticket = Rng.Range(0, pool.Sum(row => row.RateValue));
            // The lambda lowers the ticket row by row, and the row that takes it below zero wins.
            // With weights 5, 3 and 2, a ticket of 6 falls to 1, then to -2, and picks the second
            // row. The ticket must be less than the sum of the weights, or First finds no row and
            // throws.
            var picked = pool.First(row => (ticket -= row.RateValue) < 0);
            pool.Remove(picked);
            offers.Add(picked);
        }
        return offers;
    }

    protected override void OnStarted() => initData();

    void initData()
    {
        var (isNewDay, isNewWindow) = saveDayCheck_RandomProduct();
        if (isNewDay)
            RefreshAdDats();
        if (isNewWindow)
            RefreshDatas();
        else
            LoadDats();
    }

    (bool IsNewDay, bool IsNewWindow) saveDayCheck_RandomProduct()
    {
        // StoredDate reads the preference anew each time, so it must be taken before the next line
        // overwrites it; otherwise no day or window would ever look new.
        var (now, stored) = (Timef.time, StoredDate);
        Preferences.SetString(Player.OwnKey(DayKey), now.ToString(CultureInfo.InvariantCulture));
        var isNewDay = stored.Date != now.Date;
        return (isNewDay, isNewDay || chechHour(stored) != chechHour(now));
    }

    static void RefreshAdDats() => Preferences.SetInt(Player.OwnKey(AdKey), 0);

    void RefreshDatas()
    {
        (characterOffers, relicOffers) = (makeDatas(CharacterType), makeDatas(RelicType));
        Save(CharacterKey, characterOffers);
        Save(RelicKey, relicOffers);
        Preferences.SetString(PurchasedKey, "");
    }

    void LoadDats() => (characterOffers, relicOffers) = (Load(CharacterKey), Load(RelicKey));

    /// <summary>
    /// Purchased rows are dropped before the draw, so a kind can have fewer than three offers, or
    /// none.
    /// </summary>
    static List<RandomProductData> makeDatas(int type) =>
        Draw(RandomProductTable.GetProductType(type).FindAll(row => !row.IsPurchased));

    /// <summary>
    /// Slots beyond the list are deleted, or Load would bring back ids from an earlier, longer
    /// list. With two offers, slots 0 and 1 are written and slot 2 is deleted.
    /// </summary>
    static void Save(string key, List<RandomProductData> offers)
    {
        for (var i = 0; i < OffersPerKind; i++)
        {
            if (i < offers.Count)
                Preferences.SetInt(Player.OwnKey(key + i), offers[i].ProductID);
            else
                Preferences.Delete(Player.OwnKey(key + i));
        }
    }

    static List<RandomProductData> Load(string key) => QLEntity.Resolve(
        Enumerable.Range(0, OffersPerKind).Select(i => Preferences.GetInt(Player.OwnKey(key + i))),
        RandomProductTable.GetProductID);
}
