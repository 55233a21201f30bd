/*
 * Shoots the maps, a crowded fight and the stage alarms. Each picture rehearses a chapter and
 * makes the player invincible before any time passes, since she must outlive long stretches of
 * play. The bot plays where a lively field is wanted, while Alarms brings on its own waves one by
 * one.
 */
namespace Ivra.Tools;

static class StagePictures
{
    [Picture]
    static void Maps(Studio studio)
    {
        foreach (var (name, chapter) in new[] { ("Meadow", 1), ("Shore", 3), ("Frost", 6), ("Cinder", 9), ("Night", 11) })
        {
            studio.Game.Rehearse(chapter);
            Stagehand.MakeInvincible();
            new StageBot(studio.Host).Play(25);
            studio.Shoot($"Map{name}", afterSeconds: 0);
            // Half the side is the map's edge, so she stands 1.5 in from one border and 3 from the
            // other: a side of 60 gives (28.5, 27).
            PlayerManager.Instance.PlayerTr.Teleport(new(MapTemplates.Side / 2 - 1.5f, MapTemplates.Side / 2 - 3));
            studio.Shoot($"Map{name}Corner");
        }
    }

    [Picture]
    static void Fight(Studio studio)
    {
        studio.Game.Rehearse(chapter: 1);
        Stagehand.MakeInvincible();
        var bot = new StageBot(studio.Host);
        bot.Play(280);
        Stagehand.Spawn(Stagehand.Monster("crab_king"), new(0, 6));
        Stagehand.Surround(Stagehand.Monster("capling"), 60, nearest: 4);
        Stagehand.Drop(ItemType.Merchant, new(-20, -12));
        Stagehand.Drop(ItemType.Cat, new(4, -6));
        bot.Play(1.2f);
        studio.Shoot("Fight", afterSeconds: 0);
    }

    [Picture]
    static void Alarms(Studio studio)
    {
        // The chapter's own waves are off, so that only the rows started below can raise an alarm.
        studio.Game.Rehearse(chapter: 1, waves: false);
        Stagehand.MakeInvincible();
        Stagehand.Disarm();
        var noticedRows = WaveMonstersTable.GetMonsterGroupList(1)!
            .Where(row => row.IsNoti)
            .DistinctBy(row => row.NotiEffectName);
        foreach (var row in noticedRows)
        {
            var wave = new WaitMonsterWave([row], EnemyManager.Instance);
            // Both conditions matter: the wave must have finished waiting, and its alarm must be
            // on screen.
            studio.Host.RunUntil(() => !wave.keepWaiting && UIManager.Instance.alarmPopup.Children.Count > 0);
            studio.Shoot(row.NotiEffectName, afterSeconds: 1.5f);
            // Lets the alarm pass before the next row, whose wait would otherwise be met by the
            // old one.
            studio.Host.RunSeconds(3);
        }

        // Filling the field to its spawn limit sets off the reaper's gauge, and the run then
        // continues until the reaper is summoned.
        Stagehand.Surround(Stagehand.Monster("jellyling"), InGameManager.Instance.EnemySpawnMaxCount);
        studio.Shoot("ReaperGauge", afterSeconds: 8);
        studio.Host.RunUntil(() => InGameManager.Instance.reaperSummon);
        studio.Shoot("ReaperAlarm", afterSeconds: 2);
    }
}
