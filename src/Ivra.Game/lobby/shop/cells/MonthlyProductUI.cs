/*
 * Shows and sells the monthly product from two records: the base class's Product gives the name,
 * picture and price, and the PeriodProduct tells whether the pass is held and whether a daily
 * reward waits. RefreshUI redraws from both, whether the wallet, the product, the day or a server
 * reply has changed. A purchase updates the product, shows the reward and then reloads the period
 * products, after which Redraw shows the new pass.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>A product that pays once when it is bought, and then on every day of its period.</summary>
public sealed class MonthlyProductUI : BaseProductUI
{
    public required int productId;
    public required Label dayText;
    public required Node checkBox_On, checkBox_Off, complete_ProductReward, complete_Daily, redDot;
    public required Button dailyreceive_btn;
    public required Image tag_Img;
    public required GachaResultCell dailyRewardCell, productRewardCell;

    /// <summary>Null while the period products are being reloaded.</summary>
    public PeriodProduct? periodProduct => PeriodProductManager.Instance.GetPeriodProductByProductId(productId);

    /// <summary>
    /// A null periodProduct matches neither pattern, so both are false during a reload, and neither
    /// the purchase nor the claim is offered.
    /// </summary>
    public bool IsPossiblePurchase => periodProduct is { isAvailable: false };
    public bool IsPossibleDailyReward => periodProduct is { HasRewardWaiting: true };

    /// <summary>
    /// Replaces the base's CheckPurchaseState, so the buy button depends on the pass alone and not
    /// on the wallet.
    /// </summary>
    public override void RefreshProductState() => SetState(IsPossiblePurchase ? ProductState.Available : ProductState.Off);

    /// <summary>
    /// The days left are whole days from today's UTC date to the pass's end, and at least 0: an end
    /// at noon three days from now gives 3, and one last week gives 0.
    /// </summary>
    public override void RefreshUI()
    {
        base.RefreshUI();
        // Without a period record the rest keeps what it last showed; the base call has already
        // updated the state and the buy button.
        if (periodProduct is not { periodProductData: { } period } pass || Row is not { } row)
            return;

        dailyreceive_btn.Interactable = redDot.Active = IsPossibleDailyReward;
        complete_Daily.Active = pass.isAvailable && pass.isAcceptReward;
        dailyRewardCell.InitSetting(new(period.RewardType, period.RewardID, period.RewardAmount));

        complete_ProductReward.Active = checkBox_On.Active = pass.isAvailable;
        checkBox_Off.Active = IsPossiblePurchase;
        productBtn?.Node.Active = IsPossiblePurchase;
        productRewardCell.InitSetting(row.ViewRewardDatas.ElementAtOrDefault(0));
        ProductWealthUI.ShowSprite(tag_Img, row.Tag);

        // A pass that is not held has no end to count to.
        if (pass.isAvailable)
            dayText.ShowCount("Period", Math.Max((pass.periodEndTime - App.Clock.GetUtcNow().UtcDateTime.Date).Days, 0));
        else
            dayText.ShowCount("Monthly_Length", period.PeriodDays);
    }

    public void Click_ReceiveDaily()
    {
        // Checked again at the click, because the button only shows the state of the last redraw.
        // The indicator keeps a second claim from going out during a request.
        if (IsPossibleDailyReward && !CommonIndicatorManager.IsShowIndicator)
            PeriodProductManager.Instance.AcceptPeriodProduct(periodProduct, Redraw);
    }

    public override void SendPurchase() => Buy(reply =>
    {
        Log.Info($"json : {CredentialMask.Apply(reply.ToString())}");
        // A reply without a product result ends here, with no popup and no reload, though Buy
        // still redraws the cell.
        if (reply.GetJSONObject("result")?.GetJSONObject("productResult") is not { } entry)
            return;
        ProductManager.Instance.Update(entry);
        ShowRewards(reply);
        PeriodProductManager.Instance.LoadServerDatas(Redraw);
    });

    public override void PurchaseStateError() { }

    protected override void OnCreated() => InitSetting(ProductManager.Instance.Get(productId));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Heard only while enabled. A day that changes in the meantime is caught up by the redraw
        // in the base's OnEnabled.
        PeriodProductManager.Instance.OnRefreshDayChange += RefreshUI;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PeriodProductManager.Instance.OnRefreshDayChange -= RefreshUI;
    }

    void Redraw(bool succeeded)
    {
        // The reply may come after the popup has closed. A failed request redraws as well, since
        // the flag is not looked at.
        if (this.IsAlive())
            RefreshUI();
    }
}
