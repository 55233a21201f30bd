/*
 * Shows one offer and sells it. initSetting stores the offer and RefreshUI draws it, while the
 * product is looked up by its id at each use, so that a redraw goes by its present purchase state.
 * Click_Purchase sends the order, and its reply records the sale, shows the reward and redraws the
 * cell.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>One offer of the black market.</summary>
public sealed class BlackMarketCell : Component
{
    public required Label productValueText, priceValueText;
    public required Image icon, wealth_Icon, tag_Icon;
    public required Node tag_Obj, soldoutImage;
    public Button BuyBtn = null!;

    RandomProductData? m_Datas;
    bool isPurchasing;

    public int productId => m_Datas?.ProductID ?? 0;
    public Product? product => ProductManager.Instance.Get(productId);

    /// <summary>The cell hides without an offer, or when the server does not sell its product.</summary>
    public void initSetting(RandomProductData? offer)
    {
        m_Datas = offer;
        Node.Active = product is not null;
        RefreshUI();
    }

    /// <summary>
    /// Without a product this compares null and gives false; initSetting has hidden the cell in
    /// that case.
    /// </summary>
    public void RefreshUI() => refreshSoldOut(product?.CheckPurchaseState() == ProductState.ExceedPurchaseCount);

    public void refreshSoldOut(bool soldOut)
    {
        SetInfo();
        soldoutImage.Active = soldOut;
        BuyBtn.Interactable = !soldOut;
    }

    public void SetInfo()
    {
        // With nothing to show, the former texts and icons stay.
        if (m_Datas is null || product?.ProductData is not { } data)
            return;
        productValueText.Text = $"{data.RewardAmount}";
        priceValueText.Text = $"{data.PriceValue}";
        Util.SetUISpriteFileName(icon, data.Img);
        Util.SetUISpriteFileName(wealth_Icon, data.priceWealth.Icon);
        tag_Obj.Active = m_Datas.Tag != "";
        if (tag_Obj.Active)
            Util.SetUISpriteFileName(tag_Icon, m_Datas.Tag);
    }

    public void Click_Purchase()
    {
        // A second click while an order is open does nothing. The reply works with the data
        // captured here, so it books the product that was ordered even if the cell has been given
        // another offer since.
        if (isPurchasing || product is not { ProductData: { } data } bought)
            return;
        isPurchasing = true;
        bought.PurchaseProduct(1, null, (success, reply) =>
        {
            // Cleared before success is checked, so that a failed order can be tried again.
            isPurchasing = false;
            if (!success)
                return;
            SoundController.Instance.UI_MainBTN();
            RandomProductManager.MarkPurchased(data.id);
            AchievementManager.Instance.saveWealthValue(ClearType.UseWealth, data.priceWealth.wealthType, data.PriceValue);
            LobbyUIManager.Instance.ShowCommonRewardPopup(reply?.GetJSONObject("result"));
            RefreshUI();
            FirebaseMessageManager.Instance.BlackMarket_Purchase(data.id);
        });
    }

    public void ClickMoreButton()
    {
        if (m_Datas is not null)
            LobbyUIManager.Instance.BlackMarketMoreBtn(m_Datas);
    }
}
