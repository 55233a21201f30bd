/*
 * Ties four managers to the marks on their tabs. InitSetting must fill the map before the first
 * Refresh, which copies each manager's IsNew to its mark. A change in any of the managers redraws
 * all the marks, and the Refresh on enabling catches what changed while the object was disabled.
 */
using TN;

namespace Ivra.Lobby;

/// <summary>Marks the side tabs behind which something new is waiting.</summary>
public sealed class RedDotManager : UI_Singleton<RedDotManager>
{
    public Node? messageRedDot, NoticeRedDot, dailyRedDot, monthlyRedDot;

    readonly OrderedDictionary<IRedDotUI, Node?> redDotUIs = [];

    public void InitSetting()
    {
        // Add throws on a key that is already there, so clearing first lets this method run again.
        redDotUIs.Clear();
        redDotUIs.Add(MessageManager.Instance, messageRedDot);
        redDotUIs.Add(NoticeManager.Instance, NoticeRedDot);
        redDotUIs.Add(DailyQuestManager.Instance, dailyRedDot);
        redDotUIs.Add(PeriodProductManager.Instance, monthlyRedDot);
    }

    public override void Refresh()
    {
        foreach (var (source, dot) in redDotUIs)
        {
            // A mark may be unassigned or already destroyed, and its manager is then passed over.
            if (dot.IsAlive())
                dot.Active = source.IsNew;
        }
    }

    public void HandelerChange() => Refresh();

    public void subScribe(bool act)
    {
        // Removing first keeps a repeated call with true from adding a second handler. Removing a
        // handler that is not there does nothing.
        MessageManager.Instance.OnChange -= HandelerChange;
        NoticeManager.Instance.OnChange -= HandelerChange;
        DailyQuestManager.Instance.OnChangeQuest -= HandelerChange;
        PeriodProductManager.Instance.OnChange -= HandelerChange;
        if (!act)
            return;
        MessageManager.Instance.OnChange += HandelerChange;
        NoticeManager.Instance.OnChange += HandelerChange;
        DailyQuestManager.Instance.OnChangeQuest += HandelerChange;
        PeriodProductManager.Instance.OnChange += HandelerChange;
    }

    protected override void OnCreated() => InitSetting();

    protected override void OnEnabled()
    {
        subScribe(true);
        Refresh();
    }

    protected override void OnDisabled() => subScribe(false);
}
