using Ivra.Backend;
using TN;

namespace Ivra.Tools;

// The server's side of the player, reached past the rules.
sealed partial class GameSession
{
    Dispatcher Backstage => server?.Dispatcher ?? throw new InvalidOperationException("The game server is stopped.");

    /// <summary>The server is up, and knows the player of the game's last login.</summary>
    public bool HasPlayer =>
        server?.Dispatcher.Administer(call => call.Database.Int($"SELECT id FROM players WHERE id = {QLWWW.UserID}"))
            is not null;

    public T Read<T>(Func<Player, T> read) => Backstage.Administer(QLWWW.UserID, read);

    /// <summary>Changes the player on the server, and then lets the game load the outcome.</summary>
    public void Grant(Action<Player> change)
    {
        Read(player =>
        {
            change(player);
            return true;
        });
        Reload();
    }

    /// <summary>A player of some weeks: five chapters cleared, most of the collection, and plenty of everything.</summary>
    public void MakeAdvanced() => Grant(player =>
    {
        var rules = player.Rules;
        player.Give(rules.Currencies.Values.Where(currency => !currency.Recharges)
            .Select(currency =>
                new Reward(RewardKind.Currency, currency.Id, currency.IsTicket ? 12 : 4000 + 1375 * currency.Id)));
        foreach (var (index, opening) in rules.Levels.Where(level => level.Number == 0).Index())
        {
            player.Give(new Reward(RewardKind.Item, opening.Piece, (3 + index * 7) % 24));
            if (index % 4 != 3)
                player.SetLevel(opening.Model, 1 + (7 + index * 3) % 10);
        }
        var relics = player.Save.Levels.Keys.Where(model => rules.Items[model].Kind == ItemKind.Relic);
        foreach (var (slot, relic) in rules.Slots.Values.Where(slot => slot.Kind == ItemKind.Relic).Zip(relics).Take(4))
            player.Save.Equipped[slot.Id] = relic;
        foreach (var chapter in rules.Chapters.Values.Where(chapter => !chapter.IsRanking).Take(5))
            player.Record(chapter.Id, chapter.RankPoints[0] + 2340 * chapter.Id);
        player.Save.Steps[1] = 9;
    });

    /// <summary>Another player, with a best score in one chapter.</summary>
    public void AddRival(string nickname, int chapter, int score) => Backstage.Administer(call =>
    {
        var rival = Player.Load(Player.Create("GUEST", Secret.Hash(nickname), call), call);
        call.Database.Execute($"UPDATE players SET nickname = {nickname} WHERE id = {rival.Id}");
        rival.Record(chapter, score);
        rival.Store();
        return rival.Id;
    });

    /// <summary>Each balance and item on which the game and the server disagree.</summary>
    public List<string> Differences() => Read(player =>
    {
        var balances = player.Rules.Currencies.Values.Select(currency => (
            currency.Name,
            Game: $"{QLDBManager.Wealth.GetWealth((WealthType)currency.Id)}",
            Server: $"{player.Balance(currency.Id)}"));
        var items = player.Rules.Items.Keys.Select(id => (
            Name: $"item {id}",
            Game: $"{ItemManager.Instance.GetPiece(id)} at level {ItemManager.Instance.Get(id)?.upgrade ?? 0}",
            Server: $"{player.Count(id)} at level {player.Level(id)}"));
        return balances.Concat(items).Where(entry => entry.Game != entry.Server)
            .Select(entry => $"{entry.Name}: {entry.Game} in the game, {entry.Server} on the server").ToList();
    });
}
