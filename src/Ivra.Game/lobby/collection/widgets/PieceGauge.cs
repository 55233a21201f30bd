namespace Ivra.Lobby;

/// <summary>The pieces held of a character or relic, against those that its next step takes.</summary>
public sealed class PieceGauge : Component
{
    const string FreeTerm = "Shop_Free";

    public required Bar slider;
    public required Label PieceUpgradeText;

    public void Show(Collectible model)
    {
        var isFree = model.IsOwned && model.PiecesNeeded == 0;
        PieceUpgradeText.Text = model.IsMax ? $"{model.Pieces}"
            : isFree ? $"{model.Pieces} / {Localization.Translate(FreeTerm)}"
            : $"{model.Pieces}/{model.PiecesNeeded}";
        slider.Value = model.IsMax || model.HasPieces ? 1 : (float)model.Pieces / model.PiecesNeeded;
        slider.Fill.Color = CollectionColors.Gauge(model.HasPieces && !model.IsMax);
    }
}
