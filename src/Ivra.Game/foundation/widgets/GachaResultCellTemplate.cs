/*
 * Builds reward cells that pop, all from one shared template.
 */
namespace Ivra.Foundation;

public static class GachaResultCellTemplate
{
    public static Template Cell { get; } = new(nameof(GachaResultCell), () => Kit.RewardCell().Popping());
}
