/*
 * Adds an amount to the base cell and picks the way to buy: an advertisement product shows its
 * rewards in a popup afterwards, while any other is bought at once with no popup.
 */
namespace Ivra.Lobby;

/// <summary>An amount of one currency.</summary>
public sealed class ProductBasicUI : BaseProductUI
{
    public required Label rewardValue;

    public override void RefreshUI()
    {
        base.RefreshUI();
        rewardValue.Text = $"{Row?.RewardAmount}";
    }

    public override void SendPurchase()
    {
        if (Row is { IsADProduct: true })
            BuyWithAd(ShowRewards);
        else
            Buy();
    }

    public override void PurchaseStateError() => LogState();
}
