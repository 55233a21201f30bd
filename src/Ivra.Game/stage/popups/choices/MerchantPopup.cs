/*
 * Runs a visit to the merchant. ShowUI sets the figure's skin and the first reroll price, then
 * deals the offers. Rerolls and the wares in MerchantSlotObj share CanPay and Pay, so both draw on
 * the same stage gold.
 */
namespace Ivra.Stage;

/// <summary>Sells traits for stage gold. Each reroll of a visit costs more than the last.</summary>
public sealed class MerchantPopup : Component
{
    const string RareSkin = "1";
    /// <summary>
    /// Both the first price and the rise for each reroll: a rare merchant asks 3, 6, 9, the other
    /// 2, 4, 6.
    /// </summary>
    const int RareRerollStep = 3, RerollStep = 2;

    public required MerchantSlotObj[] slotobjs;
    public required Template notEnoughMoneyPopup;
    public required Label priceText;
    public required RigView figure;

    /// <summary>Shown once every trait is learned.</summary>
    public required Node emptyNotice;

    string skin = "";

    /// <summary>Of the next reroll.</summary>
    public int Price { get; private set; }

    int PriceStep => skin == RareSkin ? RareRerollStep : RerollStep;

    public void ShowUI(string skinNumber)
    {
        InitSetting(skinNumber);
        SetTraitData();
        Node.Active = true;
    }

    public void InitSetting(string skinNumber)
    {
        // The skin is stored before the price is set, because PriceStep depends on it.
        figure.Player.Skin = skin = skinNumber;
        SetPrice(PriceStep);
    }

    public void SetTraitData()
    {
        var offers = SkillTraitPoolListManager.Instance.GetPoolList_Merchant();
        OfferSlot.Deal(slotobjs, offers);
        emptyNotice.Active = offers is [];
    }

    public void Refresh()
    {
        SoundController.Instance.UI_MainBTN();
        if (!CanPay(Price))
            return;
        // Pays the shown price before it is raised; at 4 with a step of 2, the player pays 4 and
        // then sees 6.
        Pay(Price);
        SetPrice(Price + PriceStep);
        SetTraitData();
    }

    /// <summary>Tells the player when the gold falls short.</summary>
    public bool CanPay(int price)
    {
        if (UIManager.Instance.currentGold >= price)
            return true;
        notEnoughMoneyPopup.Spawn(Node);
        SoundController.Instance.FailSound();
        return false;
    }

    /// <summary>
    /// Does not check the balance, so callers ask CanPay first.
    /// </summary>
    public void Pay(int price)
    {
        UIManager.Instance.currentGold -= price;
        UIManager.Instance.MerchantShowUIGold();
    }

    public void HideUI() => Node.Active = false;

    void SetPrice(int price) => priceText.Text = (Price = price).ToString();
}
