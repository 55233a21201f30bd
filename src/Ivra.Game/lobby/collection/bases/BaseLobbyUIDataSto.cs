namespace Ivra.Lobby;

/// <summary>One collectible as a collection screen sees it: the table's levels of it, and what the player has of it.</summary>
public abstract class BaseLobbyUIDataSto : IMainEntity
{
    /// <summary>Its levels, read from the table once.</summary>
    protected List<IMainEntity>? dataVeiwEntityList;

    public IMainEntity EntityData => GetDataEntity();
    public int Id => EntityData.Id;
    public int NeedPiece => EntityData.NeedPiece;
    public BaseQLData Data => EntityData.Data;
    public bool IsMaxAwaken => EntityData.IsMaxAwaken;
    public int Awaken => EntityData.Awaken;
    public string LV_str => EntityData.LV_str;
    public int Grade => EntityData.Grade;
    public int SortIndex => EntityData.SortIndex;
    public string Model => EntityData.Model;
    public string Skin => EntityData.Skin;
    public string Icon => EntityData.Icon;

    public abstract bool IsPossess { get; }
    public abstract bool IsEquip { get; }
    public abstract int Piece { get; }
    public abstract bool IsUpgrade { get; }

    public void InitSetting()
    {
        dataVeiwEntityList ??= GetTableDataToList();
        AddInitSetting();
    }

    public abstract void SetIsOld();

    public int CompareTo(ISortData? other) => SortIndexHelper.Compare(this, other);

    protected abstract List<IMainEntity> GetTableDataToList();

    /// <summary>The level to show.</summary>
    protected abstract IMainEntity GetDataEntity();

    protected virtual void AddInitSetting() { }
}

/// <summary>A collectible that is possessed exactly when the player has a view of it.</summary>
public abstract class BaseLobbyUIDataSto<T> : BaseLobbyUIDataSto where T : class, IMainObj
{
    T? dataView;

    public T? ViewModel => dataView;
    public override bool IsPossess => dataView is not null;
    public override bool IsUpgrade => dataView is { IsUpgrade: true };
    public override int Piece => dataView?.Piece ?? 0;

    public override void SetIsOld() => dataView?.SetIsOld();

    protected abstract T? GetModel();

    protected override void AddInitSetting() => dataView = GetModel();
}

/// <summary>The player's own copy of a collectible.</summary>
public interface IMainObj
{
    bool IsUpgrade { get; }
    int Piece { get; }

    /// <summary>The player has seen it, so it is new no longer.</summary>
    void SetIsOld();
}
