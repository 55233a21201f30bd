/*
 * Builds the merchant's overlay: greeting, gold counter, wares, and buttons to leave or reroll.
 * Each ware joins an OfferLook card with a buy button and a sold-out veil, all driven by a
 * MerchantSlotObj. The template also supplies the notice that MerchantPopup spawns when gold runs
 * short, and which removes itself.
 */
namespace Ivra.Stage;

static class MerchantPopupTemplate
{
    const float NoticeSeconds = 1.2f;

    /// <summary>
    /// MerchantPopup.CanPay spawns it under the popup's own node, which ties its life to that of
    /// the popup.
    /// </summary>
    static readonly Template NotEnoughGold = new(nameof(NotEnoughGold), () =>
    {
        var notice = Kit.Card(
                CardStyle.Indigo, Kit.Row(Kit.Icon("icon_warning", 56), Kit.Label(TextStyle.Heading, "Merchant_NoGold")))
            .Pad(36, 24, 40, 32).At(Anchor.Center).Popping();
        return Kit.Stack(notice).Fill().Attach(new PassingNotice { Seconds = NoticeSeconds });
    });

    /// <summary>
    /// Hands the gold label to the caller, because MerchantPopup has no field for it and does not
    /// write the amount itself.
    /// </summary>
    public static MerchantPopup Build(out Label gold)
    {
        gold = Kit.Label(TextStyle.Highlight);
        var popup = new MerchantPopup
        {
            slotobjs = [.. Enumerable.Range(0, SkillTraitPoolListManager.MERCHANT_POOL_COUNT).Select(Slot)],
            notEnoughMoneyPopup = NotEnoughGold,
            priceText = Kit.Label(TextStyle.Heading),
            figure = Kit.Figure("lobby_merchant", "idle"),
            emptyNotice = Kit.Card(Kit.Label(TextStyle.CardBody, "Choice_NoTraitsLeft")),
        };
        // The leave button looks up PlayerManager on the click, so the overlay can be built
        // without asking for it.
        return Kit.Overlay(
                Kit.Ribbon(Kit.Label(TextStyle.Title, "Merchant_Title"), RibbonStyle.Gold),
                Kit.Row(
                        Kit.Stack(Kit.Glow(380), popup.figure).Size(204, 240),
                        Kit.Column(
                                Kit.Card(CardStyle.Indigo, Kit.Label(TextStyle.Body, "Merchant_Greeting")),
                                StageHudTemplate.GoldPill(gold).Size(180, 56).AlignSelf(Align.End))
                            .Flex())
                    .Height(210),
                Kit.Column([.. popup.slotobjs, popup.emptyNotice]),
                Kit.Row(
                    Kit.Button("Merchant_Leave", ButtonStyle.Quiet, () => PlayerManager.Instance.MerchantSkip()).Width(260),
                    Kit.Button("Reroll", ButtonStyle.Blue, popup.Refresh,
                        Kit.Label(TextStyle.Heading, "Choice_Reroll"), Kit.Icon("icon_gold", 44), popup.priceText).Flex()))
            .Named(nameof(MerchantPopup)).Hidden().Attach(popup);
    }

    static MerchantSlotObj Slot(int place)
    {
        // The price label sits in the button's face and is also given to the slot, which writes
        // the amount.
        var (look, price) = (new OfferLook(), Kit.Label(TextStyle.Value));
        var slot = new MerchantSlotObj
        {
            icon = look.Icon,
            name = look.Name,
            level = look.Level,
            desc2 = look.Description,
            recipeIcons = look.RecipeIcons,
            recipeSlotObj = look.RecipeSlots,
            price = price,
            button = Kit.Button("Buy", ButtonStyle.Green, null, Kit.Icon("icon_gold", 34), price).MinSize(0, 0).Size(112, 92),
            soldOutImage =
                Kit.Veil(Kit.Ribbon(Kit.Label(TextStyle.Heading, "Merchant_SoldOut")).MinSize(360, 0).Popping()).Hidden(),
        };
        // Joined afterwards, since the slot cannot refer to itself in its own initializer.
        slot.button.Clicked = slot.SkillLevelUp;
        slot.button.Face!.Pad(4, 6).Gap(2);
        // The veil lies with the card and starts hidden; MerchantSlotObj shows it after a sale.
        return look.Card(place, slot.button).Gap(14).With(slot.soldOutImage).Attach(slot);
    }

    /// <summary>Goes after some real seconds, or with its popup.</summary>
    sealed class PassingNotice : Component
    {
        /// <summary>
        /// Counts down in place: 1.2 becomes 0.7 after half a second, and the notice goes at zero
        /// or below.
        /// </summary>
        public required float Seconds { get; set; }

        protected override void OnFrame()
        {
            // Unscaled time keeps the countdown independent of the game's time scale.
            if ((Seconds -= Time.UnscaledDelta) <= 0)
                Node.Destroy();
        }

        /// <summary>
        /// When the popup is hidden first, the notice goes too, or it would show up again at the
        /// next visit.
        /// </summary>
        protected override void OnDisabled() => Node.Destroy();
    }
}
