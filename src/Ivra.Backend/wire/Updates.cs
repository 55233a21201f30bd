/*
 * Reports in a reply what a request changed. AddTo takes the ids noted in player.Touched and looks
 * up the values they have now, so it belongs after the request's last change. Recharging
 * currencies go straight into the result, and the other lists are gathered under "updatedData".
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ivra.Backend;

/// <summary>The lists that the game merges from every reply. They hold whatever the request touched.</summary>
static class Updates
{
    public static void AddTo(JsonObject result, Player player)
    {
        var (touched, save) = (player.Touched, player.Save);
        // Made into a list because three queries below go through it, each picking its own kind of
        // currency.
        var currencies = touched.Currencies.Select(id => player.Rules.Currencies[id]).ToList();

        Add(result, "playResources", currencies.Where(currency => currency.Recharges).Select(currency => new
        {
            moneyId = currency.Id,
            resources = save.Balances[currency.Id],
            lastUsedTime = Dates.Write(save.ChargingSince[currency.Id]),
        }));

        var lists = new JsonObject();
        Add(lists, "userItemInfos", touched.Items.Select(id =>
            new { itemId = id, quantity = player.Count(id), upgrade = player.Level(id) }));
        Add(lists, "userWealthInfos", currencies.Where(currency => !currency.Recharges && !currency.IsTicket)
            .Select(currency => new { wealthType = currency.Name, quantity = save.Balances[currency.Id] }));
        Add(lists, "userTicketInfos", currencies.Where(currency => currency.IsTicket)
            .Select(currency => new { ticketType = currency.Name, quantity = save.Balances[currency.Id] }));
        Add(lists, "userStepInfos", touched.Ladders.Select(ladder => new
        {
            stepTypeId = ladder,
            step = player.Step(ladder),
            receivingRewards = Laboratory.Unclaimed(player, ladder).Select(step => step.Id),
        }));
        Add(lists, "chapterList", touched.Chapters.Select(id => new { chapterId = id, lastHighScore = save.BestScores[id] }));
        // With nothing to report the key is left out altogether, rather than sent as an empty
        // object.
        if (lists.Count > 0)
            result["updatedData"] = lists;
    }

    /// <summary>
    /// The queries passed in are lazy and run here, once, during serialization. An empty one gives
    /// an array of Count 0, which fails the pattern, so its name never appears in the reply.
    /// </summary>
    static void Add<T>(JsonObject into, string name, IEnumerable<T> entries)
    {
        if (JsonSerializer.SerializeToNode(entries) is JsonArray { Count: > 0 } list)
            into[name] = list;
    }
}
