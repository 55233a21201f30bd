/*
 * Drives the game's own managers against the server until each registered endpoint has been
 * posted, and compares both sides after nearly every request. The Recorder notes the posted paths,
 * and the end of the test subtracts them from Endpoints.All, so an endpoint that is added without
 * a request here makes the test fail. The steps build on each other: sign-in first, then the grant
 * that pays for later requests, then a completed chapter before its sweep and ranking, and leaving
 * the account last.
 */
using Ivra.Tools;
using TN;
using Endpoints = Ivra.Backend.Endpoints;
using LoginType = Ivra.Server.LoginManager.UserInfo.LoginType;

namespace Ivra.Scenarios;

public class EveryEndpointTests
{
    const int Relic = 10300010, RelicPiece = 10310010;

    [Fact]
    public void The_games_own_managers_run_every_endpoint_and_stay_level_with_the_server() => Fresh.Run(() =>
    {
        var recorder = new Recorder();
        using var game = new GameSession(new() { Http = recorder });
        // Each scene is replaced by a bare UI root, so a manager that changes the scene does not
        // bring up a real screen.
        foreach (var scene in Enum.GetNames<SceneEnum>())
            Scenes.Register(scene, new(scene, () => UiRoot.Build()));
        game.Open(SceneEnum.Lobby);

        // Sends one request and waits for its callback. The nullable flag keeps "no answer yet"
        // apart from "refused". The meanwhile action runs after the request has started and before
        // the wait, for requests that need a press or a call in between. The comparison is
        // switched off where no player is signed in.
        void Run(Action<Action<bool>> request, Action? meanwhile = null, bool compare = true)
        {
            bool? succeeded = null;
            request(success => succeeded = success);
            meanwhile?.Invoke();
            game.Host.RunUntil(() => succeeded is not null);
            game.Settle();
            Assert.True(succeeded);
            Assert.Empty(compare ? game.Differences() : []);
        }

        Run(done => MZWWW.SendVersion((ok, reply) => done(ok && reply!.GetJSONObject("result")!.GetBoolean("isEnabledVersion"))),
            compare: false);
        Run(done => DownLoadManager.Instance.GetStaticData(done, null, null), compare: false);
        Assert.Equal(Content.ReadText("tables/lang.txt"), File.ReadAllText(Path.Combine(App.CacheFolder, "Assets", "lang.txt")));

        game.SignIn();
        Assert.Equal(
            (10100100, 1), (EquipSlotManager.Instance.GetCharacter()!.itemModelId, ItemManager.Instance.Get(10100100)!.upgrade));
        // All six relic slots start empty, which the game marks with -1.
        Assert.Equal(Enumerable.Repeat(-1, 6), EquipSlotManager.Instance.GetRelics().Select(slot => slot.itemModelId));
        // The server side grants this stock. It has to come before the opening, upgrading and
        // selling below, which draw on it.
        game.Grant(player => player.Give(
            new Backend.Reward(Backend.RewardKind.Item, RelicPiece, 50),
            new(Backend.RewardKind.Currency, (int)WealthType.BLUE_DIA, 1000),
            new(Backend.RewardKind.Currency, (int)WealthType.GREEN_DIA, 1000),
            new(Backend.RewardKind.Currency, (int)WealthType.DUST, 1000)));

        Run(ItemManager.Instance.Get(RelicPiece)!.Open);
        Run(done => ItemManager.Instance.Get(Relic)!.Upgrade((ok, _) => done(ok)));
        Run(done => ItemManager.Instance.SellItems(new Dictionary<int, int> { [RelicPiece] = 2 }, done));
        // Equipping offers no callback, so Run cannot wait for it. Settling takes its place before
        // the slot is read.
        EquipSlotManager.Instance.EquipRelicItem(ItemManager.Instance.Get(Relic), 2);
        game.Settle();
        Assert.Equal(Relic, EquipSlotManager.Instance.GetRelic(2)!.itemModelId);

        // After two upgrades exactly one reward must be waiting, and receiving it must empty the
        // list.
        var ladder = UserStepManager.Instance.Get(1)!;
        Run(ladder.Upgrade);
        Run(ladder.Upgrade);
        Run(done => ladder.Receive(Assert.Single(ladder.receivingRewards!), (ok, _) => done(ok)));
        Assert.Empty(ladder.receivingRewards!);

        // Starting the chapter comes first, because both completion requests below send
        // ChapterPlayID.
        game.StartChapter(1);
        Run(done =>
            ChapterManager.Instance.SendChapterComplete(ChapterManager.ChapterPlayID, 300_000, true, (ok, _) => done(ok)));
        Run(done => ChapterManager.Instance.SendADComplete(ChapterManager.ChapterPlayID, 300_000, true, (ok, _) => done(ok)));
        Run(done => ChapterManager.Instance.SendSweepTicket(1, 2, (ok, _) => done(ok)));
        Run(done => ChapterRankingManager.Instance.LoadRankingList(done, 1));
        Assert.True(ChapterManager.Instance.IsOpenChapter(2));
        // With a single player in the ranking, her own entry has order 1 and also heads the list.
        Assert.Equal((1, "Keeper"),
            (ChapterRankingManager.Instance.GetMyData(1)!.Order, ChapterRankingManager.Instance.GetRankingList(1)[0].Nickname));

        Run(DailyQuestManager.Instance.Get(2)!.Receive);
        Run(done => AchievementManager.Instance.Accept(301, 1, done));
        Run(done => MessageManager.Instance.ReceiveAllMessage(done, false));
        // Loading the detail must also leave the notice's picture on disk, which the next check
        // looks for.
        Run(NoticeManager.Instance.Datas.First(notice => notice.id == 1).GetDetail);
        Assert.True(File.Exists(NoticeManager.Instance.Datas.First(notice => notice.id == 1).ImagePath));

        Run(done => ProductManager.Instance.Get(701005001, 0)!.PurchaseProduct(1, null, (ok, _) => done(ok)));
        Run(PeriodProductManager.Instance.LoadServerDatas);
        Run(done => PeriodProductManager.Instance.AcceptPeriodProduct(PeriodProductManager.Instance.Datas[0], done, false));
        Assert.False(PeriodProductManager.Instance.IsNew);

        // The link stops at the choice of a profile. Without this press no answer would come and
        // the wait would not end.
        Run(
            done => MZWWW.ConversionGuestPlatformLogin(LoginType.GOOGLE, (ok, _) => done(ok)),
            () => game.Host.Press("SignIn_NewProfile"));
        Run(MZWWW.Logout, CommonIndicatorManager.HideCompulsion, compare: false);
        // Logging out has left nobody signed in, so a second account is needed for Unregister to
        // remove.
        game.SignIn("Another");
        Run(done => MZWWW.Unregister((ok, _) => done(ok)), CommonIndicatorManager.HideCompulsion, compare: false);

        Assert.Empty(Endpoints.All.Keys.Except(recorder.Posted));
        Assert.Empty(game.Host.Errors);
    });
}
