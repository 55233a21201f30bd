/*
 * Tests how server records become owned items and filled equipment slots. Entries go into
 * ItemManager and EquipSlotManager, and the results are read back through QLDBManager's character
 * and relic views, which follow the same records. Upgrades, sales and slot changes are then sent
 * to a scripted server to check both the request text and what its answer changes.
 */
using TN;
using static Ivra.Game.Tests.OnlineGame;

namespace Ivra.Game.Tests;

public class ItemTests
{
    const int Ivra = 10100100, IvraPiece = 10110100, Penny = 10300030;

    [Fact]
    public void A_merge_overwrites_in_place_and_skips_what_the_tables_do_not_know() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var items = ItemManager.Instance;
        var events = "";
        items.OnChangeItem += _ => events += "i";
        items.OnUpdate += () => events += "U";
        // The slot names its item before that item is owned, so nobody is equipped yet; the merge
        // below completes it. Slot 999 is passed over.
        EquipSlotManager.Instance.Updates(Entries($$"""[{"slotId":999},{"slotId":1,"itemModelId":{{Ivra}}}]"""));
        Assert.Null(QLDBManager.Character.equipCharacter);

        // Six entries give four item events: 42 is unknown and the second has no id. The piece
        // appears twice and so raises two events but makes one item, which leaves three items, and
        // OnUpdate follows once at the end.
        items.Updates(Entries($$"""
            [{"itemId":42},{"quantity":1},{"itemId":10100200,"upgrade":77},{"itemId":{{IvraPiece}},"quantity":4},
             {"itemId":{{Ivra}},"upgrade":1},{"itemId":{{IvraPiece}},"upgrade":0}]
            """));
        var heroine = QLDBManager.Character.equipCharacter!;
        Assert.Equal(("iiiiU", 3, 2), (events, items.Items.Count, items.getItems(ItemData.CharacterType).Count));
        // The second piece entry has no quantity, so the 4 from the first one stays.
        Assert.Equal(("LV.1", 4), (heroine.LV_str, heroine.Piece));
        // Upgrade 77 has no row in the tables: the item is held and counted, but no character can
        // be made from it.
        Assert.Null(QLDBManager.Character.GetCharacterWithModelId(10100200));
        Assert.Contains(game.Host.Logged, line => line.Text.Contains("Item 42"));

        game.Server.Succeed("/item/model/upgrade",
            $$$"""{"resultType":3,"updatedData":{"userItemInfos":[{"itemId":{{{Ivra}}},"upgrade":2}]}}""");
        var outcome = ServerEnchantResultType.None;
        game.RequestsOf(() => heroine.Item.Upgrade((_, result) => outcome = result));
        // The heroine fetched before the upgrade shows level 2, so the record was changed in place
        // and not replaced.
        Assert.Equal((ServerEnchantResultType.Great_Success, 2), (outcome, heroine.Awaken));
        Assert.Equal($$"""{"itemModelId":{{Ivra}}}""", game.Server.LastParameters);

        var shown = new List<string>();
        ServerRewards.OnGranted += result => shown.Add(result.ToString());
        game.Server.Succeed("/item/sell", """{"rewards":[]}""");
        Assert.True(game.Outcome(done => items.SellItems(new Dictionary<int, int> { [IvraPiece] = 3 }, done)));
        Assert.Equal($$"""{"itemList":[{"itemId":{{IvraPiece}},"quantity":3}]}""", game.Server.LastParameters);
        // A reply with an empty reward list is still announced.
        Assert.Equal(["""{"rewards":[]}"""], shown);
    });

    [Fact]
    public void A_slot_changes_only_when_the_server_confirms_it() => Fresh.Run(() =>
    {
        using var game = new OnlineGame();
        var slots = EquipSlotManager.Instance;
        // Lists the relic slots as empty before anything is equipped; in this test they begin at
        // slotId 11.
        slots.Updates(
            Entries("""[{"slotId":1},{"slotId":11},{"slotId":12},{"slotId":13},{"slotId":14},{"slotId":15},{"slotId":16}]"""));
        ItemManager.Instance.Updates(Entries($$"""[{"itemId":{{Penny}},"upgrade":1}]"""));
        var changes = 0;
        QLDBManager.Relic.OnChangeEquip += () => changes++;

        game.RequestsOf(() => slots.EquipRelicItem(ItemManager.Instance.Get(Penny), 1));
        // Relic position 1 is sent as slotId 11, while GetEquipRelic below counts from 0 for the
        // same slot.
        Assert.Equal($$"""{"equipInfos":[{"slotId":11,"itemModelId":{{Penny}}}]}""", game.Server.LastParameters);
        Assert.Equal((1, Penny, 12), (changes, QLDBManager.Relic.GetEquipRelic(0)!.Item.itemId, slots.GetEmptyEquip()!.slotId));

        game.Server.Refuse("/item/model/equip/change");
        game.RequestsOf(() => slots.ReleaseEquip(1));
        // After the refusal the relic is still worn and the change event has not fired again.
        Assert.Equal((1, true), (changes, slots.IsEquipRelic(ItemTable.GetData(Penny)!)));

        game.Server.Succeed("/item/model/equip/change", "{}");
        game.RequestsOf(() => slots.ReleaseEquip(1));
        // The confirmation carries no slot data, so the client empties the slot itself by setting
        // the model id to -1.
        Assert.Equal((2, -1), (changes, slots.Get(11)!.itemModelId));
        Assert.Empty(QLDBManager.Relic.EquipRelics());
    });
}
