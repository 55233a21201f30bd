/*
 * Creates the pieces of one offer card as properties and, in Card, lays those same objects out as
 * a row. Whoever keeps the instance can fill the visible card through them.
 */
namespace Ivra.Stage;

/// <summary>The pieces that the cards of the level-up and of the merchant share.</summary>
sealed class OfferLook
{
    const int RecipeLength = 2;
    /// <summary>
    /// Multiplied by the card's place: place 0 gets a delay of 0, place 2 gets 0.12.
    /// </summary>
    const float DealSeconds = 0.06f;

    /// <summary>
    /// RecipeIcons is already filled, as initialisers run before this body. Each slot wraps the
    /// icon of its own index, the pairing that OfferCard needs when it handles both arrays by one
    /// index.
    /// </summary>
    public OfferLook() => RecipeSlots = [.. RecipeIcons.Select(icon => Kit.Slot(52, icon).Pad(5))];

    public Image Frame { get; } = Kit.Image("frame_ivory");
    public Image Icon { get; } = Kit.Image();
    public Label Name { get; } = Kit.Label(TextStyle.CardTitle).Left();
    public Label Level { get; } = Kit.Label(TextStyle.CardAccent);
    public Label Description { get; } = Kit.Label(TextStyle.CardBody).Aligned(0, 0);
    public Image[] RecipeIcons { get; } = [.. Enumerable.Range(0, RecipeLength).Select(_ => Kit.Image())];
    public Node[] RecipeSlots { get; }

    /// <summary>Cards pop in one after another, by their <paramref name="place"/>.</summary>
    public Node Card(int place, IHasNode? trailing = null) => Frame.Node
        .Named($"Offer{place + 1}").AsRow().Gap(20).Pad(20, 18, 22, 26)
        .With(
            Kit.Slot(124, Kit.Glow(120).Opacity(0.5f), Icon),
            Kit.Column(
                    Kit.Row(Name.Flex(), Level).Gap(8),
                    Kit.Row(Description.Flex(), Kit.Row([.. RecipeSlots]).Gap(4).AlignSelf(Align.End)).Gap(8).MinSize(0, 72)
                        .AlignItems(Align.Start))
                .Gap(6).Flex(),
            trailing)
        .Popping(place * DealSeconds);
}
