using TN;

namespace Ivra.Progression;

/// <summary>Loads the player's progress after a login, one manager after another.</summary>
public static class MZUtil
{
    static Queue<ILoadServer>? loadQueue;

    /// <summary>Calls back once: after the last manager, or at the first that fails. A newer call replaces this one.</summary>
    public static void LoadServerDatas(Action<bool>? finished) => LoadNext(loadQueue = new(Managers), finished);

    /// <summary>Every manager that loads the player's progress, in the order in which a login loads them.</summary>
    internal static ILoadServer[] Managers =>
    [
        DailyQuestManager.Instance, AchievementManager.Instance, NoticeManager.Instance, ProductManager.Instance,
        UserStepManager.Instance, PlayResourceManager.Instance, Wealth.Instance, ItemManager.Instance,
        AttendanceManager.Instance, ChapterManager.Instance, MessageManager.Instance, PeriodProductManager.Instance,
    ];

    /// <summary>The name under which the server keeps texts in the current language: its first word.</summary>
    public static string GetServerCurrnetLangCode() => Localization.Language.Split(' ')[0];

    public static void SendNickname(string nickName, ReplyCallback? callback) =>
        QLWWW.instance.Send(TN.Config.URL_SET_NICKNAME, new() { ["nickName"] = nickName }, callback);

    static void LoadNext(Queue<ILoadServer> chain, Action<bool>? finished) => chain.Dequeue().LoadServerDatas(success =>
    {
        if (chain != loadQueue)
            return;
        if (success && chain.Count > 0)
            LoadNext(chain, finished);
        else
            finished?.Invoke(success);
    });
}
