namespace Ivra.Foundation;

public sealed class TostMessagePopupData(TostMessagePopupData.LackWealthType lackType) : PopupData
{
    /// <summary>A member's name is the term of its message.</summary>
    public enum LackWealthType { PIECE_LACK, WEALTH_LACK, HEART_LACK, TICKET_LACK, LOCK_STAGE, CharacterNothave, RelicNothave }

    public readonly string localized = lackType.ToString();

    /// <summary>For a price that the player cannot pay.</summary>
    public TostMessagePopupData(WealthData wealthData) : this(wealthData.wealthType switch
    {
        WealthType.SWEEP_TICKET or WealthType.RANKING_TICKET => LackWealthType.TICKET_LACK,
        WealthType.HEART => LackWealthType.HEART_LACK,
        _ => LackWealthType.WEALTH_LACK,
    })
    { }

    public void Show() => PopupUI.ShowPopup(PopupType.TostMessagePopup, this);
}
