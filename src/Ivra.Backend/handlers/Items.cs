/*
 * Changes what a player owns and has equipped. Open and Upgrade spend pieces to move a model along
 * the rows of Rules.Levels, Sell trades pieces for currency, and Equip puts owned models into
 * slots. List and Equip both answer through Slots, which names each slot in the rules and shows -1
 * for an empty one.
 */
namespace Ivra.Backend;

/// <summary>Balances, pieces, characters, relics and what is equipped.</summary>
static class Items
{
    const int EmptySlot = -1;

    public static object? Wealth(Call call)
    {
        call.Player.TouchCurrencies();
        return null;
    }

    public static object List(Call call)
    {
        call.Player.TouchItems();
        return Slots(call);
    }

    /// <summary>Turns pieces into their character or relic, at level 1.</summary>
    public static object? Open(Call call)
    {
        var piece = call.Parameters.Int("itemId");
        // The row with number 0 says which piece, and how many, open a model.
        var opening = Array.Find(call.Rules.Levels, level => level.Number == 0 && level.Piece == piece);
        Refusal.Unless(opening is not null, Reason.BAD_REQUEST);
        Refusal.Unless(!call.Player.Owns(opening.Model), Reason.ALREADY_OWNED);
        call.Player.TakePieces(piece, opening.Pieces);
        call.Player.SetLevel(opening.Model, 1);
        return null;
    }

    public static object Upgrade(Call call)
    {
        var (player, model) = (call.Player, call.Parameters.Int("itemModelId"));
        Refusal.Unless(player.Owns(model), Reason.NOT_OWNED);
        // The cost stands on the row to be reached: going from level 3 to 4 takes the pieces and
        // price of row 4. No such row means the top is reached.
        var next = Array.Find(call.Rules.Levels, level => level.Model == model && level.Number == player.Level(model) + 1);
        Refusal.Unless(next is not null, Reason.LEVEL_LIMIT);
        player.TakePieces(next.Piece, next.Pieces);
        player.Pay(next.Price);
        player.SetLevel(model, next.Number);
        return new { resultType = 0 };
    }

    public static object Sell(Call call)
    {
        var proceeds = new List<Reward>();
        foreach (var entry in call.Parameters.Objects("itemList"))
        {
            var (item, quantity) = (entry.Row("itemId", call.Rules.Items), entry.Int("quantity", min: 1));
            Refusal.Unless(item is { Kind: ItemKind.Piece, SellsFor.Amount: > 0 }, Reason.BAD_REQUEST);
            call.Player.TakePieces(item.Id, quantity);
            // Proceeds are gathered and given once, after each entry has passed: 5 pieces that
            // sell for 20 add 100.
            proceeds.Add(new(RewardKind.Currency, item.SellsFor.Currency, item.SellsFor.Amount * quantity));
        }
        return new { rewards = call.Player.Give(proceeds) };
    }

    public static object Equip(Call call)
    {
        var equipped = call.Player.Save.Equipped;
        foreach (var change in call.Parameters.Objects("equipInfos"))
        {
            var (slot, model) = (change.Row("slotId", call.Rules.Slots), change.Int("itemModelId"));
            // The slot is emptied before the checks, so a model can be put back where it was.
            // Changes apply in order: to move a model to another slot, the entry that frees its
            // old slot must come first.
            equipped.Remove(slot.Id);
            // Only a relic slot may be left empty; for other kinds -1 goes on to the ownership
            // check.
            if (model == EmptySlot && slot.Kind == ItemKind.Relic)
                continue;
            Refusal.Unless(call.Player.Owns(model), Reason.NOT_OWNED);
            Refusal.Unless(call.Rules.Items.GetValueOrDefault(model)?.Kind == slot.Kind, Reason.BAD_REQUEST);
            Refusal.Unless(!equipped.ContainsValue(model), Reason.ALREADY_EQUIPPED);
            equipped[slot.Id] = model;
        }
        return Slots(call);
    }

    static object Slots(Call call) => new
    {
        equipInfos = call.Rules.Slots.Keys.Select(slotId =>
            new { slotId, itemModelId = call.Player.Save.Equipped.GetValueOrDefault(slotId, EmptySlot) }),
    };
}
