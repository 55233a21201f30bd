using TN;

namespace Ivra.Lobby;

/// <summary>One place of a leaderboard.</summary>
public sealed class RankingCell : Component
{
    const int MedalPlaces = 3;

    public required Label rank, nick, score;
    public required Image medal;

    /// <param name="isDeactiveObj">Without a ranking the cell hides, rather than show dashes.</param>
    public void Refresh(Ranking? ranking, bool isDeactiveObj)
    {
        rank.Text = ranking is null ? "#-" : $"#{ranking.Order}";
        nick.Text = ranking?.Nickname ?? "-";
        score.Text = ranking is null ? "-" : $"{ranking.Score}";
        medal.Node.Active = ranking is { Order: >= 1 and <= MedalPlaces };
        if (medal.Node.Active)
            Util.SetUISpriteFileName(medal, $"icon_medal_{ranking?.Order}");
        if (isDeactiveObj)
            Node.Active = ranking is not null;
    }
}
