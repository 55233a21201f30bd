namespace Ivra.Lobby;

/// <summary>Shows a period product without selling it: its state is never worked out, so its button stays disabled.</summary>
public sealed class PeriodProductUI : BaseProductUI
{
    public override void RefreshProductState() => SetState(productState);

    public override void SendPurchase() { }

    public override void PurchaseStateError() { }
}
