/*
 * Plays whole stages and checks what ends them, when the reaper comes, how waves place their
 * monsters, and what the cheats and a crowd do. A test either signs in and opens a scene as a
 * player would, or rehearses a chapter, mostly without its waves, and brings its own monsters.
 * Frames run only when the test or its bot asks for them, so counts can be compared at exact
 * moments. Coarser frames shorten the long runs.
 */
using Ivra.Tools;
using static Ivra.Tools.Stagehand;

namespace Ivra.Scenarios;

public class RunTests
{
    static EnemyManager Monsters => EnemyManager.Instance;

    [Fact]
    public void A_chapter_is_won_at_its_third_boss() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { FrameSeconds = 1 / 30f });
        game.SignIn();
        game.StartChapter(1);
        MakeInvincible();
        var bot = new StageBot(game.Host);

        // Play also stops when its 900 run out, so the check below tells the second boss's death
        // apart from a bot that ran out of time.
        bot.Play(900, until: () => Monsters.bossCount == 2);
        Assert.Equal(2, Monsters.bossCount);
        Assert.False(InGameManager.IsGameOver);

        bot.Play(900);
        Assert.Equal(3, Monsters.bossCount);
        // A pop-up may still lie open after the last boss. Each pass answers one if it can, and
        // the end screen is looked for only when none is left.
        game.Host.RunUntil(() => !bot.AnswerPopup() && UIManager.Instance.endgamePopup.Node.Active);
        Assert.False(SoundManager.instance.bgmSource.IsPlaying);
        Assert.InRange(PlayerManager.Instance.Level, 15, 80);
        Assert.Empty(game.Host.Errors);
    });

    [Fact]
    public void The_tutorial_ends_at_one_boss_and_a_ranking_stage_at_none() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn(nickname: "");
        game.Open(SceneEnum.Tutorial);
        Assert.Equal(InGameManager.TutorialStageId, InGameManager.Instance.stageData!.id);
        Assert.Equal(4000, PlayerManager.Instance.GetHP());
        // An ordinary monster's death must not end the tutorial, so it comes before the boss,
        // whose death does.
        Spawn(Monster("coinfrog"), new(5, 0)).Dead();
        Assert.False(InGameManager.IsGameOver);
        Spawn(Monster("jelly_queen"), new(5, 0)).Dead();
        Assert.True(InGameManager.IsGameOver);

        QLDBManager.Player.playerData.ImportJson(new(new Dictionary<string, object?> { ["nickName"] = "Keeper" }));
        game.Rehearse(chapter: 20000);
        Assert.True(InGameManager.Instance.stageData!.IsRankingStage);
        // Four bosses are one more than the three that win a chapter, and the ranking stage still
        // goes on.
        for (var i = 0; i < 4; i++)
            Spawn(Monster("jelly_queen"), new(5, 0)).Dead();
        Assert.False(InGameManager.IsGameOver);
    });

    [Fact]
    public void The_reaper_comes_once_to_a_crowd_that_stays() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { FrameSeconds = 0.1f });
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        MakeInvincible();
        var stage = InGameManager.Instance;
        // The waits below are measured from the gauge's own time, so they follow it if it is
        // retuned.
        var fill = stage.reaperGaugeObj.Require<ReaperGaugeController>().maxTime;
        int Reapers() => Monsters.GetEnemies().Count(monster => monster.data!.id == ReaperGaugeController.ReaperId);

        // The gauge runs while the field holds this many monsters, so the crowd is set exactly at
        // the limit and the loss of one is enough to stop it.
        Surround(Monster("jellyling"), stage.EnemySpawnMaxCount);
        game.Host.RunSeconds(fill * 2 / 3);
        Assert.True(stage.reaperGaugeObj.Active);

        Monsters.DeSpawnEnemy(Monsters.GetEnemies()[0]);
        game.Host.RunFrames();
        Assert.False(stage.reaperGaugeObj.Active);
        Spawn(Monster("jellyling"), new(15, 0));
        // The gauge must start from nothing after the break. Had it kept its two thirds, the
        // reaper would have come after one more third, well before this wait is over.
        game.Host.RunSeconds(fill - 1);
        Assert.Equal(0, Reapers());

        game.Host.RunSeconds(2);
        Assert.Equal(1, Reapers());
        Assert.True(game.Host.Sees("The Reaper has come!"));

        // The crowd is still at its limit, so this wait shows that a second reaper does not
        // follow. It also gives the first one time to catch up with her.
        game.Host.RunSeconds(20);
        Assert.Equal(1, Reapers());
        Assert.False(stage.reaperGaugeObj.Active);
        Assert.InRange(Monsters.GetEnemies().Single(monster => monster.data!.Model == "reaper").distance, 0, 1.5f);
    });

    [Fact]
    public void A_run_diary_counts_each_reaper_once_and_the_crowd_that_called_it() => Fresh.Run(() =>
    {
        using var game = new GameSession(new() { FrameSeconds = 0.1f });
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        MakeInvincible();
        var (stage, diary) = (InGameManager.Instance, RunDiary.Open());
        var fill = stage.reaperGaugeObj.Require<ReaperGaugeController>().maxTime;

        // The reaper stays on the field for many frames. Then the crowd goes, and a revive arms the gauge again.
        for (var summons = 1; summons <= 2; summons++)
        {
            Surround(Monster("jellyling"), stage.EnemySpawnMaxCount);
            // The extra 5 s leave the reaper standing on the field for some 50 frames of 0.1 s,
            // and the diary must still count it once.
            game.Host.RunSeconds(fill + 5);
            Assert.Equal(summons, diary.Reapers);
            // The list is copied first, because despawning changes the one being walked. The
            // reaper goes with the crowd.
            Monsters.GetEnemies().ToList().ForEach(Monsters.DeSpawnEnemy);
            stage.reaperSummon = false;
            game.Host.RunSeconds(1);
        }
        // The peak takes in the reaper itself, while the held figure is the crowd alone.
        Assert.Equal(stage.EnemySpawnMaxCount + 1, diary.PeakAlive);
        Assert.Equal(stage.EnemySpawnMaxCount, diary.HeldAlive);
        Assert.EndsWith("reapers 2", diary.ToString());
    });

    [Fact]
    public void Waves_run_in_turn_and_come_from_out_of_sight() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        // Least and greatest amount are equal and there is one kind of monster, so nothing is left
        // to chance but the places.
        static WaveMonstersData Row(float seconds, float tick, int amount, int place, string alarm = "") => new(null)
        {
            EndTime = seconds,
            RespawnTime = tick,
            MinAmount = amount,
            MaxAmount = amount,
            RespwanType = place,
            NotiEffectName = alarm,
            TextLang = "Wave_Ring",
            monsterIds = [Monster("pouchling").id],
            monsterRates = [1],
        };
        // The first wave ends before its tick of 2 s and brings nothing. The second ticks at 0.3,
        // 0.6 and 0.9 s and brings 3 x 10. The third ticks once, at 0.6 s, and brings 45. The
        // totals after each second are therefore 0, 30 and 75, and the fourth second adds none.
        var waves = new WaitMonsterWave(
        [
            Row(seconds: 1, tick: 2, amount: 9, EnemyManager.AroundHeroine, "BossAlarmPopup"),
            Row(seconds: 1, tick: 0.3f, amount: 10, EnemyManager.AroundHeroine),
            Row(seconds: 1, tick: 0.6f, amount: 45, EnemyManager.CircleBarricade, "MonsterWaveAlarm_red"),
        ], Monsters);

        // In a corner most draws fall off the map, and the ring has too few places for its wave.
        PlayerManager.Instance.PlayerTr.Teleport(new(30, 30));
        var map = Rect.Around(default, new(MapTemplates.Side));
        var (placed, counts) = (new HashSet<EnemyObj>(), new List<int>());
        for (var frame = 1; frame <= 240; frame++)
        {
            // Reading the property is what moves the waves on, so it is read once before each
            // frame.
            _ = waves.keepWaiting;
            game.Host.RunFrames();
            // Add is true only for a monster not met before, so each one's distance is checked in
            // the frame in which it is first found on the map, before it has walked far.
            var arrived = Monsters.GetEnemies().Where(monster => map.Contains(monster.Node.Position) && placed.Add(monster));
            foreach (var monster in arrived)
                Assert.InRange(monster.distance, 11.8f, 16);
            if (frame % 60 == 0)
                counts.Add(UIManager.Instance.enemyCount);
        }

        Assert.Equal([0, 30, 75, 75], counts);
        Assert.Equal(75, placed.Count);
        Assert.Single(UIManager.Instance.alarmPopup.Children);
        // The view is still widened here, and it must come back to a half-height of 10 once the
        // alarm is gone.
        Assert.InRange(Camera.Main!.HalfHeight, 12.5f, 13);
        game.Host.RunSeconds(5);
        Assert.Empty(UIManager.Instance.alarmPopup.Children);
        Assert.Equal(10, Camera.Main.HalfHeight, 0.1f);
    });

    [Theory]
    [InlineData(1280)]
    [InlineData(1520)]
    public void No_monster_is_seen_to_appear_even_while_the_view_widens(int screenHeight) => Fresh.Run(() =>
    {
        using var game = new GameSession();
        // The size is set before the stage is built. The taller screen shows more above and below
        // her, which leaves less room to hide an arrival.
        Screen.Size = new(720, screenHeight);
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        // The key stays down, so she walks throughout and the view moves towards new arrivals.
        Input.Post(InputEvent.KeyDown(Key.S));
        int[] places =
            [EnemyManager.AroundHeroine, EnemyManager.SquareBarricade, EnemyManager.CircleBarricade, EnemyManager.FirstAnchor];
        // The largest row of each model stands for the rest, because its outline reaches farthest
        // into the view.
        var rows = MonsterTable.Datas.GroupBy(row => row.Model).Select(model => model.MaxBy(row => row.Scale)!).ToList();

        for (var frame = 0; frame < 150; frame++)
        {
            // The zoom starts a third of the way through, so arrivals are tested before, during
            // and after it.
            if (frame == 50)
                InGameManager.Instance.EventCamereaZoom();
            foreach (var row in rows)
                Monsters.WaveMonsterRespawn(row, places[frame % places.Length]);
            // Closes the batch begun above, before the frame in which the monsters are looked at.
            Monsters.WaveRespawnEnd();
            game.Host.RunFrames();

            foreach (var monster in Monsters.GetEnemies().ToList())
            {
                Assert.InRange(monster.distance, 5, 25);
                Assert.False(Camera.Main!.View.Overlaps(monster.Outline), $"{monster.data!.Model} is seen in frame {frame}.");
                // Clearing the field each frame means that only new arrivals are judged, never one
                // that has walked into view.
                Monsters.DeSpawnEnemy(monster);
            }
        }
    });

    [Fact]
    public void Without_a_stage_the_lobby_returns() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.SignIn();
        // With no dungeon chosen, the main scene finds no stage data. It must report that once and
        // go back instead of hanging.
        QLDBManager.Dungeon.SetDungeon(null);
        game.Open(SceneEnum.Main);
        game.Settle();

        Assert.Equal(nameof(SceneEnum.Lobby), Scenes.ActiveName);
        Assert.Equal(["Error Stage data"], game.Host.Errors);
    });

    [Fact]
    public void The_cheat_panel_exists_only_by_its_setting() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        Assert.False(game.Host.CanPress("Cheats"));

        game.Host.Settings["cheats"] = "on";
        // The setting is read as the stage is built, so the stage has to be rehearsed again before
        // the panel is there.
        game.Rehearse(chapter: 1, waves: false);
        var (hud, gold) = (UIManager.Instance, UIManager.Instance.currentGold);
        // The first spawn is a boss. Cheat_Small switches the kind, so the second is not. The
        // level-up comes last because it opens a pop-up that must be answered.
        foreach (var button in new[] { "Cheats", "Cheat_Spawn", "Cheat_Small", "Cheat_Spawn", "Cheat_Gold", "Cheat_LevelUp" })
            game.Host.Press(button);
        Assert.Equal([true, false], Monsters.GetEnemies().OrderBy(monster => monster.ID).Select(monster => monster.bossMonster));
        Assert.Equal(gold + 10, hud.currentGold);

        game.Host.Press("LevelupPopup/Offer1");
        Assert.Equal(2, PlayerManager.Instance.Level);
        game.Host.Press("Cheat_Die");
        Assert.True(InGameManager.IsGameOver);
    });

    [Fact]
    public void A_crowded_stage_allocates_next_to_nothing() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        Disarm();
        MakeInvincible();
        Surround(Monster("jellyling"), 300);
        for (var i = 0; i < 100; i++)
            Drop(ItemType.Exp, Maths.Direction(i) * 20);
        // Lets pools and caches fill first, so that the measurement sees only what a running stage
        // goes on allocating.
        game.Host.RunSeconds(3);

        // The clock's text, and a cloud that the pool does not hold yet.
        Assert.InRange(Allocations.Of(() => game.Host.RunSeconds(1.5f)), 0, 4096);
    });
}
