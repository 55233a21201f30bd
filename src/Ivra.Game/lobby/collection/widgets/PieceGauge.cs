namespace Ivra.Lobby;

/// <summary>The pieces held of a character or relic, against those that its next step takes.</summary>
public sealed class PieceGauge : Component
{
    const string FreeTerm = "Shop_Free";

    public required Bar slider;
    public required Label PieceUpgradeText;

    /// <summary>Writes a free step without spaces about its slash, as the other counts are, for a narrow cell.</summary>
    public bool IsClose { get; set; }

    public void Show(Collectible model)
    {
        var isFree = model.IsOwned && model.PiecesNeeded == 0;
        PieceUpgradeText.Text = model.IsMax ? $"{model.Pieces}"
            : isFree ? $"{model.Pieces}{(IsClose ? "/" : " / ")}{Localization.Translate(FreeTerm)}"
            : $"{model.Pieces}/{model.PiecesNeeded}";
        slider.Value = model.IsMax || model.HasPieces ? 1 : (float)model.Pieces / model.PiecesNeeded;
        slider.Fill.Color = CollectionColors.Gauge(model.HasPieces && !model.IsMax);
    }
}
