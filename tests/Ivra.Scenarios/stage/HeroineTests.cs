/*
 * Checks the heroine's walking, pick-ups, health bar and levels on a stage without waves. Each
 * test builds that stage through EmptyStage, acts by posted input, drops or direct calls, and runs
 * the host so that the game can respond before it looks. State carries on from step to step within
 * a test, so the order of the steps matters.
 */
using Ivra.Tools;
using static Ivra.Tools.Stagehand;

namespace Ivra.Scenarios;

public class HeroineTests
{
    static PlayerManager Heroine => PlayerManager.Instance;

    /// <summary>
    /// The orbs that the stage starts with are switched off, or she could gather them and upset the
    /// exact counts of experience.
    /// </summary>
    static GameSession EmptyStage()
    {
        var game = new GameSession();
        game.Rehearse(chapter: 1, waves: false);
        foreach (var orb in InGameManager.Instance.GetDropList())
            orb.Node.Active = false;
        return game;
    }

    [Fact]
    public void She_walks_by_stick_and_keys_as_far_as_the_edge() => Fresh.Run(() =>
    {
        using var game = EmptyStage();
        var (bot, speed) = (new StageBot(game.Host), Heroine.TotalStatValue.Speed);
        void AssertSecondOfWalk(Vector2 expected)
        {
            var from = Heroine.PlayerPo;
            game.Host.RunSeconds(1);
            Assert.InRange(Vector2.Distance(Heroine.PlayerPo - from, expected), 0, 0.12f);
        }

        // The stick gives a direction only: (-3, 4) has length 5 and becomes (-0.6, 0.8) at full
        // speed.
        bot.Steer(new(-3, 4));
        AssertSecondOfWalk(new Vector2(-0.6f, 0.8f) * speed);
        bot.Steer(Vector2.Zero);
        AssertSecondOfWalk(Vector2.Zero);

        // The key is never released, so this one press also drives the faster walk and the long
        // one to the edge.
        Input.Post(InputEvent.KeyDown(Key.D));
        AssertSecondOfWalk(new(speed, 0));
        Assert.Equal(Vector2.UnitX, Heroine.GetJoystickeVec());
        Drop(ItemType.SpeedUp, default);
        game.Host.RunFrames();
        AssertSecondOfWalk(new(speed * 1.5f, 0));

        game.Host.RunSeconds(12);
        Assert.Equal(MapTemplates.Side / 2 - 0.4f, Heroine.PlayerPo.X, 0.05f);
        Assert.Equal(Heroine.PlayerTr.DrawPosition, Camera.Main!.Node.Position);
    });

    [Fact]
    public void Pick_ups_fly_to_her_or_wait_to_be_touched() => Fresh.Run(() =>
    {
        using var game = EmptyStage();
        var health = Heroine.playerHealthController;
        Drop(ItemType.Exp, new(1.5f, 0));
        Drop(ItemType.Exp, new(10, 0));
        // At 1.6 units it lies hardly farther than the orb that flies to her, yet neither nearness
        // nor the magnet draws it, so health stays at 900 until she touches it.
        var heal = Drop(ItemType.HealthUp, new(0, 1.6f));
        health.TakeDamage(100);
        game.Host.RunSeconds(3);
        Assert.Equal((1, 900), (Heroine.Exp, Heroine.GetHP()));

        Drop(ItemType.Magnet, default);
        game.Host.RunSeconds(3);
        Assert.Equal((2, 900), (Heroine.Exp, Heroine.GetHP()));

        Heroine.PlayerTr.Teleport(heal.Node.Position + new Vector2(0.6f, 0));
        game.Host.RunSeconds(0.1f);
        Assert.Equal(1000, Heroine.GetHP());

        Drop(ItemType.Super, default);
        // The shield ends between 5.9 s and 6.2 s, so the hit of 100 is lost and the hit of 30
        // counts.
        game.Host.RunSeconds(5.9f);
        health.TakeDamage(100);
        game.Host.RunSeconds(0.3f);
        health.TakeDamage(30);
        Assert.Equal(970, Heroine.GetHP());

        var merchant = Drop(ItemType.Merchant, new(0, 8));
        EffectManager.Instance.DeSpawnObject(merchant.Node, 0);
        // The pool hands the same merchant out again, and there must still be just one arrow, now
        // pointing left.
        Assert.Same(merchant, Drop(ItemType.Merchant, new(-8, 0)));
        game.Host.RunFrames(2);
        Assert.InRange(Assert.Single(Scenes.FindAll<TargetIndicator>()).Node.Right.X, -1, -0.99f);
    });

    [Fact]
    public void Her_bar_follows_a_trait_of_greater_health() => Fresh.Run(() =>
    {
        using var game = EmptyStage();
        var health = Heroine.playerHealthController;
        Assert.Equal(1, health.fillObj.Value);

        var before = health.getMaxHP();
        // The trait is picked by its effect on maximum health, so the test does not hang on a
        // row's number. Current health stays as it was, which leaves the bar at old maximum over
        // new.
        Heroine.setActiveTrait([TraitTable.Datas.First(trait => trait.TraitList.Any(value =>
            value.IsStatBuff() && value.CalculateValue(Heroine.TotalStatValue).HP > before))]);
        Assert.Equal(before / health.getMaxHP(), health.fillObj.Value);
    });

    [Fact]
    public void Experience_carries_over_and_outlasts_the_table() => Fresh.Run(() =>
    {
        using var game = EmptyStage();
        var (bot, levels) = (new StageBot(game.Host), LevelTable.GetList());
        // Pays for levels 1 and 2 with 3 to spare, which gives level 3 with 3 experience once the
        // pop-ups are answered and time runs again.
        Heroine.AddExp(levels[0].Exp + levels[1].Exp + 3);
        game.Host.RunUntil(() => !bot.AnswerPopup());
        Assert.Equal((3, 3, 1f), (Heroine.Level, Heroine.Exp, Time.Scale));
        Assert.True(game.Host.Sees("Lv 2"));

        // Starting from level 3, this many steps pass the last row, whose cost then stays in
        // force.
        for (var i = 0; i < levels.Count; i++)
            Heroine.LevelUp();
        Assert.Equal(levels[^1].Exp, Heroine.fullExp);
    });
}
