namespace Ivra.Tools;

/// <summary>Now and then spoils the next request, holds all replies back, or stops the server for a while.</summary>
sealed class Saboteur(GameSession game, FaultyNetwork network, Random random)
{
    /// <summary>In real seconds. The longer holds outlast the game's wait for a reply.</summary>
    const int LongestHold = 26, LongestStop = 10;

    double? mendAt;

    /// <summary>What it did, or null.</summary>
    public string? Act()
    {
        if (Time.Real >= mendAt)
            Mend();
        if (mendAt is not null)
            return null;
        switch (random.Next(300))
        {
            case < 14:
                var fault = random.GetItems(Enum.GetValues<FaultyNetwork.Fault>(), 1)[0];
                network.Plan(fault, after: random.Next(3) == 0 ? random.Next(14) : 0);
                return $"plan {fault}";
            case < 16:
                (game.Host.HoldsReplies, mendAt) = (true, Time.Real + random.Next(1, LongestHold));
                return "hold replies";
            case 16:
                game.StopServer();
                mendAt = Time.Real + random.Next(LongestStop);
                return "stop the server";
            default:
                return null;
        }
    }

    public void Mend()
    {
        network.Plan(FaultyNetwork.Fault.None, after: 0);
        (game.Host.HoldsReplies, mendAt) = (false, null);
        game.StartServer();
    }
}
