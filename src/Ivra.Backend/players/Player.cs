/*
 * Holds one player's save in memory for a request: Load or Create reads the JSON from the
 * database, the methods change it, and Store writes it back. Changes to Save are lost unless Store
 * runs afterwards, while Record's ranking row and Mail's letter go to the database at once.
 * Payments and rewards end in AddCurrency or AddItem, which also put the id into Touched for the
 * reply.
 */
using System.Text.Json;

namespace Ivra.Backend;

/// <summary>One player for the length of a request: what they have, and the only ways in which it is given and taken.</summary>
sealed class Player
{
    const int FirstCharacter = 10100100;

    static readonly TimeSpan RechargeTime = TimeSpan.FromSeconds(1200);

    readonly Call call;
    readonly string stored;

    Player(int id, string stored, Call call)
    {
        (Id, this.stored, this.call) = (id, stored, call);
        Save = Stored.Read<Save>(stored, $"save of player {id}");
        // Also for a currency that the tables gained since the last request.
        var added = Rules.Currencies.Values.Where(currency => Save.Balances.TryAdd(currency.Id, currency.StartAmount));
        // The query is lazy, so TryAdd runs as this loop pulls each currency. It leaves an
        // existing balance alone, even one of 0, so the start amount is granted once.
        foreach (var currency in added)
        {
            if (currency.Recharges)
                Save.ChargingSince[currency.Id] = call.Now;
        }
    }

    public int Id { get; }
    public Save Save { get; }
    public Touched Touched { get; } = new();
    public Rules Rules => call.Rules;

    public static Player Load(int id, Call call) =>
        new(id, call.Database.Text($"SELECT save FROM players WHERE id = {id}")!, call);

    /// <summary>A newcomer, with the first heroine equipped and a welcome in the mailbox.</summary>
    public static int Create(string provider, string identityHash, Call call)
    {
        // The empty document makes the constructor treat each currency as new and fill in its
        // start amount. A second row for the same provider and identity hash breaks the UNIQUE
        // constraint and throws.
        var id = call.Database.Int(
            $"INSERT INTO players (provider, identity_hash, save) VALUES ({provider}, {identityHash}, {"{}"}) RETURNING id");
        var player = Load(id!.Value, call);
        player.SetLevel(FirstCharacter, 1);
        player.Save.Equipped[call.Rules.Slots.Values.First(slot => slot.Kind == ItemKind.Character).Id] = FirstCharacter;
        player.Mail(call.Rules.WelcomeMail);
        player.Store();
        return player.Id;
    }

    public void Store()
    {
        if (JsonSerializer.Serialize(Save) is var json && json != stored)
            call.Database.Execute($"UPDATE players SET save = {json} WHERE id = {Id}");
    }

    public int Count(int item) => Save.Items.GetValueOrDefault(item);

    public bool Owns(int model) => Save.Levels.ContainsKey(model);

    public int Level(int model) => Save.Levels.GetValueOrDefault(model);

    public int Step(int ladder) => Save.Steps.GetValueOrDefault(ladder);

    public bool HasCleared(Chapter chapter) => Save.BestScores.TryGetValue(chapter.Id, out var best) && chapter.Rank(best) == 0;

    /// <summary>With the units that have recharged by now. Working them out keeps the progress towards the next.</summary>
    public long Balance(int currency)
    {
        var balance = Save.Balances[currency];
        if (!Save.ChargingSince.TryGetValue(currency, out var since))
            return balance;
        var room = Math.Max(Rules.Currencies[currency].ChargeMax - balance, 0);
        // The cast drops the unfinished unit, and the clamp gives 0 if the clock has gone back
        // behind the stored time.
        var recharged = Math.Clamp((long)((call.Now - since) / RechargeTime), 0, room);
        // Time spent full earns nothing, so the clock restarts; otherwise it moves on by whole
        // units only. With 3 of 10 and 3000 seconds gone, 2 units are added and the clock moves
        // 2400 seconds, leaving 600 towards the next.
        Save.ChargingSince[currency] = recharged == room ? call.Now : since + recharged * RechargeTime;
        return Save.Balances[currency] = balance + recharged;
    }

    public void Pay(Price price, int times = 1)
    {
        if (price.Amount <= 0)
            return;
        var currency = Rules.Currencies[price.Currency];
        var lack = currency.Recharges ? Reason.HEART_LACK : currency.IsTicket ? Reason.TICKET_LACK : Reason.WEALTH_LACK;
        // The check must come first, since AddCurrency itself would take a balance below zero.
        Refusal.Unless(Balance(currency.Id) >= price.Amount * times, lack);
        AddCurrency(currency.Id, -price.Amount * times);
    }

    public void TakePieces(int piece, int count)
    {
        Refusal.Unless(Count(piece) >= count, Reason.PIECE_LACK);
        if (count > 0)
            AddItem(piece, -count);
    }

    /// <summary>Opens the boxes, hands everything over and returns what that was, with like entries merged.</summary>
    public Reward[] Give(params IEnumerable<Reward> rewards)
    {
        // The array fixes the outcome: Unpack draws at random, and enumerating it again would draw
        // anew. An item given directly as 3 and drawn twice as 5 comes out as one entry of 13.
        Reward[] given =
        [
            .. rewards.SelectMany(Unpack)
                .GroupBy(reward => (reward.Kind, reward.Id))
                .Select(alike => alike.First() with { Amount = alike.Sum(reward => reward.Amount) }),
        ];
        foreach (var reward in given)
        {
            if (reward.Kind == RewardKind.Item)
                AddItem(reward.Id, reward.Amount);
            else
                AddCurrency(reward.Id, reward.Amount);
        }
        return given;
    }

    public void SetLevel(int model, int level)
    {
        (Save.Items[model], Save.Levels[model]) = (1, level);
        Touched.Items.Add(model);
    }

    /// <summary>Keeps the score if it is the player's best in the chapter. Of equal scores, the earlier ranks higher.</summary>
    public void Record(int chapter, int score)
    {
        Touched.Chapters.Add(chapter);
        if (Save.BestScores.TryGetValue(chapter, out var best) && best >= score)
            return;
        Save.BestScores[chapter] = score;
        // REPLACE deletes the row of this player and chapter and inserts one with a higher id. The
        // index rankings_by_place sorts equal scores by id, so a score reached later falls behind.
        call.Database.Execute($"REPLACE INTO rankings (player, chapter, score) VALUES ({Id}, {chapter}, {score})");
    }

    public void Mail(Announcement letter) =>
        call.Database.Execute($"INSERT INTO mail (player, letter) VALUES ({Id}, {JsonSerializer.Serialize(letter)})");

    public void TouchCurrencies() => Touched.Currencies.UnionWith(Rules.Currencies.Keys);

    public void TouchItems() => Touched.Items.UnionWith(Save.Items.Keys);

    IEnumerable<Reward> Unpack(Reward reward) => reward.Kind == RewardKind.Box
        ? Enumerable.Range(0, (int)reward.Amount).Select(_ => Rules.Boxes[reward.Id].Draw(call.Options.Random))
        : [reward];

    void AddCurrency(int currency, long amount)
    {
        // Balance first credits the units due and, when the currency is full, sets its clock to
        // now. Spending from a full stock thus starts a whole 1200-second wait.
        Save.Balances[currency] = Balance(currency) + amount;
        Touched.Currencies.Add(currency);
    }

    void AddItem(int item, long amount)
    {
        // The sum is a long and stops at int.MaxValue instead of wrapping to a negative count.
        Save.Items[item] = int.CreateSaturating(Count(item) + amount);
        Touched.Items.Add(item);
    }
}
