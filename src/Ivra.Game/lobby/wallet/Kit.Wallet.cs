/*
 * Builds the currency pills as node trees and attaches the component that keeps each one up to
 * date. Both builders share WalletPill for the layout, and hand the same label to the pill and to
 * the component, so that what the component writes shows in the pill.
 */
namespace Ivra.Foundation;

public static partial class Kit
{
    /// <summary>A pill that follows the balance of a currency.</summary>
    public static QLWealthUI Wallet(WealthType currency)
    {
        var (icon, amount) = (Image(), Counter(TextStyle.Value));
        return WalletPill(icon, amount.label).Named($"Wallet_{currency}")
            .Attach(new QLWealthUI { welthType = currency, wealthIcon = icon, lebel = amount });
    }

    /// <summary>The hearts' pill, with its countdown hanging beneath.</summary>
    public static PlayResourceUI Hearts()
    {
        var hearts = new PlayResourceUI
        {
            resourceCount = Label(TextStyle.Value),
            remainTime = Label(TextStyle.Caption).Tinted(Palette.Lamplight).At(Anchor.BottomRight, -16, 26).Hidden(),
        };
        // The icon is chosen once here, since PlayResourceUI has no image to update.
        return WalletPill(Image(QLWealth.GetWealthIcon(WealthType.HEART)), hearts.resourceCount).Named("Hearts")
            .With(hearts.remainTime).Attach(hearts);
    }

    static Node WalletPill(Image icon, Label amount) =>
        Pill(icon.Size(56).At(Anchor.Left, x: -8), amount.Right().Flex()).Pad(48, 0, 16, 0).Size(156, 48);
}
