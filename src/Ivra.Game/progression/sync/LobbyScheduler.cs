/*
 * Runs one endless routine that compares each listed manager's last successful load with the game
 * clock, every 30 seconds, and starts a reload where the day has changed.
 */
using TN;

namespace Ivra.Progression;

/// <summary>While the lobby is shown, reloads whatever belongs to an earlier day.</summary>
public sealed class LobbyScheduler : Component
{
    const float IntervalSeconds = 30;

    readonly IDailyRefreshable[] refreshList =
        [AttendanceManager.Instance, DailyQuestManager.Instance, PeriodProductManager.Instance];

    protected override void OnStarted() => StartRoutine(CheckForNewDay());

    IEnumerator<Wait> CheckForNewDay()
    {
        while (true)
        {
            foreach (var manager in refreshList)
            {
                // A failed reload leaves the manager's date alone, so a later pass asks again.
                if (manager.NeedDailyRefresh(Timef.time))
                    manager.LoadDatas();
            }
            yield return Wait.Seconds(IntervalSeconds);
        }
    }
}
