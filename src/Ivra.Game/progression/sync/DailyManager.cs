namespace TN;

/// <summary>A manager that reloads on each new day. Its date moves only on success, so a failed reload is due again.</summary>
public abstract class DailyManager<T> : TN_Singleton<T>, ILoadServer, IDailyRefreshable where T : DailyManager<T>, new()
{
    public DateTime LastUpdateDate { get; set; }

    public bool NeedDailyRefresh(DateTime now) => LastUpdateDate.Date < now.Date;

    public void LoadDatas() => LoadServerDatas(null);

    /// <summary>The daily reload passes no callback.</summary>
    public abstract void LoadServerDatas(Action<bool>? callback);
}
