/*
 * Copies the state of one model onto the widgets of a cell in a single pass, and leaves the piece
 * count to PieceGauge.
 */
namespace Ivra.Lobby;

/// <summary>What the grid cell of a character or relic shows.</summary>
public sealed class CellFace : Component
{
    public required Image icon, iconBackGround;
    public required Node lockImage, selectImage, equipImage, upgradeImage;
    public required Label levelText;
    public required PieceGauge gauge;

    public void Show(Collectible model)
    {
        Util.SetUISpriteFileName(icon, model.Icon);
        icon.Color = CollectionColors.Icon(model.IsOwned);
        iconBackGround.Color = PBUtill.GradeColor(model.ItemData.Rarity);
        // A relic that is not owned shows no level, while a character that is not owned still
        // shows its LevelText.
        levelText.Text = model is { IsOwned: false, awakenData.IsRelic: true } ? "" : model.LevelText;
        lockImage.Active = !model.IsOwned;
        equipImage.Active = model.IsEquipped;
        upgradeImage.Active = model.CanUpgrade;
        gauge.Show(model);
    }
}
