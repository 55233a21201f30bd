namespace TN;

/// <summary>One player's place in a ranking.</summary>
public sealed class Ranking(int order, int score, string nickname) : Nullable, IScore
{
    /// <summary>Counted from 1.</summary>
    public int Order { get; private set; } = order;

    public int Score { get; private set; } = score;
    public string Nickname { get; private set; } = nickname;

    public void Set(int order, int score, string nickname) => (Order, Score, Nickname) = (order, score, nickname);
}
