/*
 * A ladder is a series of numbered steps, and the save holds the player's present number on it.
 * Learn pays to move up by one, and Claim gives the rewards of a step already reached, which
 * Unclaimed works out from that number and the claimed ids.
 */
namespace Ivra.Backend;

/// <summary>The ladders of permanent upgrades, and the boxes along them.</summary>
static class Laboratory
{
    /// <summary>
    /// The boxes that were reached and not yet taken. A premium one is among them even before the pass is bought.
    /// </summary>
    public static IEnumerable<Step> Unclaimed(Player player, int ladder) => player.Rules.Steps.Values.Where(step =>
        step.Ladder == ladder && step.Number <= player.Step(ladder)
        && step.Rewards is not [] && !player.Save.ClaimedSteps.Contains(step.Id));

    public static object? List(Call call)
    {
        call.Player.Touched.Ladders.UnionWith(call.Rules.Steps.Values.Select(step => step.Ladder));
        return null;
    }

    public static object? Learn(Call call)
    {
        var (player, ladder) = (call.Player, call.Parameters.Int("stepTypeId"));
        // The step that many places above the present one, or null where the ladder has none.
        Step? Rung(int above) =>
            call.Rules.Steps.Values.FirstOrDefault(step => step.Ladder == ladder && step.Number == player.Step(ladder) + above);

        var (current, next) = (Rung(0), Rung(1));
        Refusal.Unless(current is not null, Reason.BAD_REQUEST);
        Refusal.Unless(next is not null, Reason.LEVEL_LIMIT);
        // The price stands on the step being left: going from 4 to 5 costs the price of step 4.
        player.Pay(current.Price);
        player.Save.Steps[ladder] = next.Number;
        player.Touched.Ladders.Add(ladder);
        return null;
    }

    public static object Claim(Call call)
    {
        var (player, step) = (call.Player, call.Parameters.Row("stepId", call.Rules.Steps));
        Refusal.Unless(Unclaimed(player, step.Ladder).Contains(step), Reason.NOTHING_TO_CLAIM);
        Refusal.Unless(!step.IsPremium || player.Save.Purchases.ContainsKey(Product.LaboratoryPass), Reason.PASS_REQUIRED);
        // Recording the id takes the step out of Unclaimed, so a second claim is refused.
        player.Save.ClaimedSteps.Add(step.Id);
        player.Touched.Ladders.Add(step.Ladder);
        return new { rewards = player.Give(step.Rewards) };
    }
}
