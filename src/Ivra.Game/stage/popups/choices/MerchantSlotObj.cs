/*
 * Shows a trait with its price and sells it through MerchantPopup. A sale needs enough gold and
 * the consent of TraitDataManager; then the card is marked as sold until the next deal.
 */
namespace Ivra.Stage;

/// <summary>One of the merchant's wares.</summary>
public sealed class MerchantSlotObj : OfferCard
{
    public required Label desc2;
    public required Label price;
    public required Node soldOutImage;
    public required Button button;

    public TraitData? traitdata => poolData?.TraitData;

    public override void RefreshUI()
    {
        if (traitdata is not { } trait)
            return;
        // Undoes an earlier sale, because a reroll deals new traits to the same cards.
        SetSoldOut(false);
        price.Text = poolData!.Price.ToString();
        Show(trait, trait.Grade, trait.Icon, desc2);
    }

    public void SkillLevelUp()
    {
        if (poolData is not { TraitData: not null } offer)
            return;
        var merchant = UIManager.Instance.merchantPopup;
        // Gold is checked first, and CanPay itself tells the player when it falls short.
        if (!merchant.CanPay(offer.Price))
        {
            Log.Warning("not enough money");
        }
        else if (TraitDataManager.Instance.CheckLearnTrait(offer))
        {
            // Gold is taken only once both checks have passed, so a refused trait costs nothing.
            merchant.Pay(offer.Price);
            TraitDataManager.Instance.LearnTrait(offer);
            SoundController.Instance.Merchant_Buy();
            SetSoldOut(true);
        }
    }

    void SetSoldOut(bool sold) => (soldOutImage.Active, button.Interactable) = (sold, !sold);
}
