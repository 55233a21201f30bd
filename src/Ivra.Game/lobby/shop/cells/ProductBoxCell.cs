/*
 * Sells openings of a box. With or without an advertisement, a successful purchase ends in Open,
 * which records the spending and shows the result.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>A number of openings of one box.</summary>
public sealed class ProductBoxCell : BaseProductUI
{
    public required Label summonCount;

    public override void RefreshUI()
    {
        base.RefreshUI();
        if (Row is { } row)
            summonCount.ShowCount("SummonCount_Ntimes", row.RewardAmount);
    }

    public override void SendPurchase()
    {
        // Captured before the request, because Row turns null once the cell is destroyed, and Buy
        // hands over the reply even then.
        if (Row is not { } row)
            return;
        if (row.IsADProduct)
            BuyWithAd(reply => Open(row, reply));
        else
            Buy(reply => Open(row, reply));
    }

    public override void PurchaseStateError()
    {
        // Only a lack of currency gets a message; in another state the click does nothing.
        if (productState == ProductState.NotEnoughPrice && Row is { } row)
            new TostMessagePopupData(row.priceWealth).Show();
    }

    static void Open(ProductData box, JSONObject reply)
    {
        AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, box.priceWealth.wealthType, box.PriceValue);
        LobbyUIManager.Instance.ShowEventRewardPopup(reply.GetJSONObject("result"), box.id);
    }
}
