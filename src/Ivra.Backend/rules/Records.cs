using System.Text.Json.Serialization;

namespace Ivra.Backend;

enum RewardKind { Currency = 1, Item = 2, Box = 3 }

/// <summary>Something given. A box's id is its group, and its amount the number of draws.</summary>
sealed record Reward(
    [property: JsonPropertyName("consumeType")] RewardKind Kind,
    [property: JsonPropertyName("consumeId")] int Id,
    [property: JsonPropertyName("consumeValue")] long Amount);

sealed record Price(int Currency, long Amount);

sealed record Window(DateTime Start, DateTime End)
{
    public bool Contains(DateTime moment) => Start <= moment && moment < End;
}

sealed record Currency(int Id, string Name, int StartAmount, int ChargeMax)
{
    public const int SweepTicket = 4;

    public bool Recharges => ChargeMax > 0;
    public bool IsTicket => Name.EndsWith("_TICKET", StringComparison.Ordinal);
}

enum ItemKind { Piece = 1, Relic = 3, Character = 5 }

sealed record Item(int Id, ItemKind Kind, int Rarity, Price SellsFor);

/// <summary>What it takes to reach one level of a character or relic. Level 0 is what it takes to open it.</summary>
sealed record Level(int Model, int Number, int Piece, int Pieces, Price Price);

sealed record Slot(int Id, ItemKind Kind);

/// <summary>
/// One rung of a laboratory ladder. Its price leads on to the next rung; its rewards are for reaching this one.
/// </summary>
sealed record Step(int Id, int Ladder, int Number, Price Price, bool IsPremium, Reward[] Rewards);

/// <summary>A chapter. Its rank points fall from S to B, and it has one more group of boxes than of those, for C.</summary>
sealed record Chapter(int Id, bool IsRanking, bool StartsOpen, int[] Opens, Price Price, int[] RankPoints, int[][] RankBoxes)
{
    /// <summary>0 is S, which clears the chapter.</summary>
    public int Rank(int score) => RankPoints.TakeWhile(point => score < point).Count();

    public Reward[] Rewards(int rank, int times = 1) =>
        [.. RankBoxes[rank].Select(box => new Reward(RewardKind.Box, box, times))];
}

enum LimitPeriod { Day = 1, Week, Month, Account }

/// <summary>A product. A limit of 0 or less is none.</summary>
sealed record Product(int Id, Price Price, Reward[] Rewards, int Limit, LimitPeriod Period, Window Sale)
{
    /// <summary>Stands where the price's currency would.</summary>
    public const int ForAdvertisement = 102;

    public const int LaboratoryPass = 701999001;
}

sealed record PeriodProduct(int Id, int Product, int Days, Reward[] Daily);

enum Deed { LogIn = 1, StartStage, StartRankingStage }

sealed record Quest(int Id, Deed Deed, int Target, Reward[] Rewards);

sealed record Achievement(int Chain, int Step, Reward[] Rewards);

sealed record Attendance(int Id, Window Window, Reward[] Days);

/// <summary>A file that may be fetched.</summary>
sealed record ServedFile(string Name, byte[] Bytes, string Md5);

/// <summary>
/// A file of content/notices: texts by the language's name in capitals, and what its kind of message needs beside them.
/// </summary>
sealed record Announcement(
    Dictionary<string, string> Texts, Dictionary<string, string>? Names,
    int Id, string? SendDate, string? Image, string? Sender, Reward? Gift);
