namespace Ivra.Progression;

/// <summary>A manager whose data holds for one day of the game clock.</summary>
public interface IDailyRefreshable
{
    /// <summary>The game clock at the last successful load.</summary>
    DateTime LastUpdateDate { get; set; }

    bool NeedDailyRefresh(DateTime now);

    void LoadDatas();
}
