/*
 * Shows the rates of one kind of reward for a box. ShowBox sets the title, decides whether the
 * block applies to this box, deals the entries to the ready-made cells and shows the notice if no
 * cell was used.
 */
namespace Ivra.Lobby;

/// <summary>One titled block of the rate popup. The blocks are siblings, in the order of <see cref="RateBoxType"/>.</summary>
public sealed class RateBoxList : QLBehaviour
{
    public enum RateBoxType { Wealth, Character, Relic, CharacterAndRelic }

    /// <summary>
    /// Indexed by the block's place among its siblings, so it keeps the order of RateBoxType.
    /// </summary>
    static readonly string[] langs = ["Wealth", "Character Piece", "Relic Piece", "RateBox_CharacterAndRelic"];

    public Label? titleName;
    public required RateBoxType rateBoxType;
    public required RateCell[] rateCells;
    public RateCell[] otherCells = [];

    /// <summary>Stands in for the cells when the box holds nothing of this kind.</summary>
    public Node? noneNotice;

    public void RefreshTitle() =>
        titleName?.Text = Localization.Translate(langs.ElementAtOrDefault(Node.SiblingIndex)) is { Length: > 0 } title
            ? title
            : rateBoxType.ToString();

    public void ShowBox(RandomBoxRate rate)
    {
        RefreshTitle();
        // A box that lists characters separately shows Wealth, Character and Relic; another shows
        // Wealth and CharacterAndRelic.
        Node.Active = rateBoxType switch
        {
            RateBoxType.Wealth => true,
            RateBoxType.CharacterAndRelic => !rate.seperateCharacter,
            _ => rate.seperateCharacter,
        };
        // This sequence is lazy and practically endless, so it must not be read to its end. Fill
        // takes one entry for each cell: the first cell gets GetRelicRate(1).
        var relics = Enumerable.Range(1, int.MaxValue).Select(rate.GetRelicRate);
        Fill(rateCells, rateBoxType switch
        {
            RateBoxType.Wealth => Enum.GetValues<WealthType>().Select(rate.GetWealthRate),
            RateBoxType.Relic => relics,
            _ => [rate.GetCharacterRate()],
        });
        Fill(otherCells, relics);
        // Has to follow both fills, since ShowCell is what sets whether a cell is active.
        noneNotice?.Active = !rateCells.Concat(otherCells).Any(cell => cell.Node.Active);
    }

    static void Fill(RateCell[] cells, IEnumerable<ConsumeRate?> entries)
    {
        for (var i = 0; i < cells.Length; i++)
            cells[i].ShowCell(entries.ElementAtOrDefault(i));
    }
}
