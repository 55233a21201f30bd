/*
 * Drives the game through a login and then endless trips of three purchases and one run, by
 * calling button handlers and managers directly instead of sending input. OnStarted starts
 * Commute, which waits for LogIn, Shop and Run in turn. Tell prints the step's name and four
 * figures, and KillTests parses those lines, so their words and their count must change in both
 * places.
 */
using Ivra.Foundation;
using Ivra.Lobby;
using Ivra.Progression;
using Ivra.Server;
using Ivra.Stage;
using Ivra.Tables;
using TN;

namespace Ivra.Desktop.Tests;

/// <summary>
/// Rides along in the real game: logs in, and then buys boxes and plays a short run, over and over. It prints the player's
/// progress whenever the game has shown a step as done, and the process's peak memory in each trip.
/// </summary>
sealed class Commuter : Component
{
    /// <summary>Its value is the length of a run in seconds.</summary>
    public const string Setting = "commute";

    const int Box = 701001012, BoxesPerTrip = 3, Chapter = 1;

    long peakBytes;

    /// <summary>
    /// The other pauses are shares of this: at 0.2, a tab stays open for 0.01 seconds and the end
    /// popup for 0.02.
    /// </summary>
    static float RunSeconds => float.Parse(App.Setting(Setting)!);
    static long Pieces => ItemManager.Instance.Items.Sum(item => (long)item.quantity);
    static long Counter(ClearType kind) => AchievementManager.Instance.getSaveData(kind);

    public static void Launch()
    {
        GameEntry.Launch();
        Scenes.Keep(new Node().Add(new Commuter()));
    }

    protected override void OnStarted() => StartRoutine(Commute());

    protected override void OnFrame() => peakBytes = Math.Max(peakBytes, Environment.WorkingSet);

    IEnumerator<Wait> Commute()
    {
        yield return Wait.For(LogIn());
        yield return Wait.For(Tell("loaded"));
        // Nothing ends this loop, so the process runs until it is closed or killed.
        for (var trip = 1; ; trip++)
        {
            yield return Wait.For(Shop());
            yield return Wait.For(Run());
            Console.WriteLine($"trip {trip}: at most {peakBytes >> 20} MB");
            peakBytes = 0;
        }
    }

    static IEnumerator<Wait> LogIn()
    {
        yield return Wait.Until(() => TitleUI.mtitleStatus == TitleUI.TitleStatus.Complete);
        TitleUI.Instance.Click_GuestLogin();
        yield return Wait.Until(() => Scenes.ActiveName != nameof(SceneEnum.Title));
        // Importing the reply fills in the nickname, which ends the wait below. A player who has a
        // name already skips this, and the lobby is then only waited for.
        if (QLDBManager.Player.IsEmptyNick)
        {
            MZUtil.SendNickname(
                "Keeper", (_, reply) => QLDBManager.Player.playerData.ImportJson(reply!.GetJSONObject("result")!));
            yield return Wait.Until(() => !QLDBManager.Player.IsEmptyNick);
            SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
        }
        yield return Arrival(SceneEnum.Lobby);
    }

    static IEnumerator<Wait> Shop()
    {
        // The list is complete before the first click, so a click that changes the node tree
        // cannot upset the enumeration.
        foreach (var tab in Scenes.Root.GetAllBelow<LobbyTabBtn>().ToList())
        {
            tab.Click_Btn();
            yield return Wait.RealSeconds(RunSeconds / 20);
        }
        for (var i = 0; i < BoxesPerTrip; i++)
        {
            Scenes.Root.GetAllBelow<LobbyTabBtn>().First(button => button.tab == LobbyTab.shop).Click_Btn();
            // The scene is the lobby already, so here the wait is in effect for the indicator to
            // go away.
            yield return Arrival(SceneEnum.Lobby);
            Scenes.Root.GetAllBelow<BaseProductUI>().First(cell => cell.Product?.productId == Box).Click_Purchase();
            yield return Arrival(SceneEnum.Lobby);
            yield return Wait.For(Tell("bought"));
        }
    }

    static IEnumerator<Wait> Run()
    {
        QLDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(Chapter));
        QLDBManager.Dungeon.StartChapter(null);
        yield return Arrival(SceneEnum.Main);
        yield return Wait.RealSeconds(RunSeconds);

        var boss = MonsterTable.Datas.First(monster => monster.Model == "crab_king");
        for (var i = 0; i < InGameManager.BossesToWin; i++)
        {
            // The kill on the next line takes the last enemy in the list, so it counts on the new
            // boss being added at the end.
            EnemyManager.Instance.WaveMonsterRespawn(boss, EnemyManager.AroundHeroine);
            EnemyManager.Instance.GetEnemies()[^1].TakeDamage(default, int.MaxValue, iscri: false);
        }
        var hud = UIManager.Instance;
        while (!hud.endgamePopup.Node.Active)
        {
            // A kill can bring up a level-up choice. Its first slot is clicked in whichever frame
            // finds the popup open, so that the run can go on to its end.
            if (hud.levelupPopup.Node.Active)
                hud.levelupPopup.slotobjs[0].Node.GetAllBelow<Button>().First().Clicked?.Invoke();
            yield return Wait.NextFrame;
        }
        yield return Wait.For(Tell("finished"));
        yield return Wait.RealSeconds(RunSeconds / 10);
        hud.endgamePopup.GotoMain();
        yield return Arrival(SceneEnum.Lobby);
    }

    static Wait Arrival(SceneEnum scene) =>
        Wait.Until(() => Scenes.ActiveName == scene.ToString() && !CommonIndicatorManager.IsShowIndicator);

    /// <summary>Four figures that only ever rise: two that the server keeps, and two from the preferences.</summary>
    static IEnumerator<Wait> Tell(string step)
    {
        yield return Wait.NextFrame;
        // A line such as "bought 3 40 3 12" means 3 boxes bought, 40 pieces held, and counts of 3
        // and 12 for Gacha and KillMonster.
        var boxes = ProductManager.Instance.Get(Box)!.buyCount;
        Console.WriteLine($"{step} {boxes} {Pieces} {Counter(ClearType.Gacha)} {Counter(ClearType.KillMonster)}");
    }
}
