/*
 * Fills the widgets for a selection's pieces, price and main buttons from one Collectible.
 * CollectionKit.Controls builds them, and CollectionPopup calls Show for each new selection and
 * again when balances change. Show leaves the level text and the preview buttons alone, as those
 * follow the previewed level.
 */
namespace Ivra.Lobby;

/// <summary>The pieces that the character screen and the relic screen both have, for the selected model.</summary>
public sealed class CollectionControls
{
    public required Label levelText;
    public required Button mPlusBtn, mMinusBtn, mResetBtn;
    public required PieceGauge gauge;
    public required Image pieceIcon, wealthIcon;
    public required Label wealthValueText;
    public required Button OpenBtn, UpgradeBtn, ExchangeBtn, equipBtn;
    public required Node UpgradeSpineParentTR;
    public required Template UpgradeSpine;

    public void Show(Collectible model)
    {
        gauge.Show(model);
        Util.SetUISpriteFileName(pieceIcon, ItemTable.GetData(model.awakenData.NeedItemId)?.Icon);
        // Hiding the parent takes the price and its icon away together; at the top level
        // UpgradeCost is not read at all.
        wealthValueText.Node.Parent!.Active = !model.IsMax;
        if (!model.IsMax)
        {
            wealthValueText.Text = model.UpgradeCost.wealth.ToString();
            wealthValueText.Color = model.UpgradeCost.IsEnough ? Color.White : Palette.Red;
            Util.SetUISpriteFileName(wealthIcon, model.UpgradeCost.Icon);
        }
        (OpenBtn.Node.Active, OpenBtn.Interactable) = (!model.IsOwned, model.CanOpen);
        (UpgradeBtn.Node.Active, UpgradeBtn.Interactable) = (model.IsOwned, model.CanUpgrade);
        ExchangeBtn.Node.Active = model.IsMax;
    }
}
