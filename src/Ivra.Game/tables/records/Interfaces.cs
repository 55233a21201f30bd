namespace Ivra.Tables;

public interface IGrade
{
    int Grade { get; }
}

public interface IScore
{
    int Score { get; }
}

public interface IAwaken
{
    bool IsMaxAwaken { get; }
    int Awaken { get; }
    string LV_str { get; }
}

public interface ISortData : IComparable<ISortData>
{
    int SortIndex { get; }
}

public interface IModelData
{
    string Model { get; }
    string Skin { get; }
    string Icon { get; }
}

/// <summary>A character or a relic at one step of its awakening.</summary>
public interface IMainEntity : IAwaken, IGrade, ISortData, IModelData
{
    int Id { get; }
    int NeedPiece { get; }
    BaseQLData Data { get; }
}

public interface IGetValue
{
    float GetValue();
}

public interface IGetRate
{
    int GetRateIndex();
}

public interface IGetAmount
{
    int GetAmount();
}

/// <summary>A row that draws what to make, and how many.</summary>
public interface ITableRandom : IGetRate, IGetAmount;
