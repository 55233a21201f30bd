namespace Ivra.Stage;

/// <summary>The player's standing as the server reports it after a run, with that run's score.</summary>
public readonly record struct RankgingInfo(int lastHighScore, int lastHighScoreRanking, string scoreRankLevel, int currentScore)
    : IScore
{
    public RankgingInfo(JSONObject rankInfo, int score) : this(
        rankInfo.GetInt("lastHighScore"),
        rankInfo.GetInt("lastHighScoreRanking"),
        rankInfo.GetString("scoreRankLevel", "NONE"),
        score)
    {
    }

    public int Score => lastHighScore;
}
