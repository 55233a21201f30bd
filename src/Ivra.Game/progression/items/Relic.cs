/*
 * Reads a relic's display values through its awakening row and works out whether enough pieces are
 * owned to awaken it.
 */
using TN;

namespace Ivra.Progression;

/// <summary>An owned relic at its present level.</summary>
public sealed class Relic(Item item) : OwnedModel(item), IGrade
{
    public RelicData Data => AwakenData.relicData!;
    public int NeedPiece => AwakenData.Upgrade;
    /// <summary>
    /// With an Upgrade of 3, 2 pieces are too few and 3 are enough, unless NextGrade is 0.
    /// </summary>
    public bool IsUpgrade => !IsMaxAwaken && Piece >= NeedPiece;
    public string Model => Data.Model;
    public string Icon => Data.Icon;
    public string Skin => Data.Skin;
    public string LV_str => Data.LV_str;
    public int Grade => Data.Grade;
    public int SortIndex => Data.SortIndex;
}
