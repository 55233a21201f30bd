namespace Ivra.Lobby;

/// <summary>The pieces held of a character or relic, against those that its next step takes.</summary>
public sealed class PieceGauge : Component
{
    const string FreeTerm = "Shop_Free";

    public required Bar slider;
    public required Label PieceUpgradeText;

    /// <summary>
    /// For a cell too narrow for some counts of a free step: where the count does not fit on one line, the word alone
    /// stands for it.
    /// </summary>
    public bool IsNarrow { get; set; }

    public void Show(Collectible model)
    {
        var isFree = model.IsOwned && model.PiecesNeeded == 0;
        var free = Localization.Translate(FreeTerm);
        PieceUpgradeText.SetText(
            model.IsMax ? $"{model.Pieces}" : isFree ? $"{model.Pieces} / {free}" : $"{model.Pieces}/{model.PiecesNeeded}",
            isFree && IsNarrow ? free : "");
        slider.Value = model.IsMax || model.HasPieces ? 1 : (float)model.Pieces / model.PiecesNeeded;
        slider.Fill.Color = CollectionColors.Gauge(model.HasPieces && !model.IsMax);
    }
}
