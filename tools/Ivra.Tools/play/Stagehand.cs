namespace Ivra.Tools;

/// <summary>Arranges the running stage for a test, a picture or a measurement.</summary>
static class Stagehand
{
    /// <summary>
    /// Signs a new player in and enters a chapter's stage, unlocked or not. It is not paid for, so its report is refused.
    /// </summary>
    public static void Rehearse(this GameSession game, int chapter, bool waves = true)
    {
        if (!QLDBManager.Inited)
            game.SignIn();
        QLDBManager.Dungeon.SetDungeon(StageTable.GetData_chapterId(chapter));
        game.Open(SceneEnum.Main);
        if (!waves)
            StopWaves();
    }

    public static void StopWaves() => EnemyManager.Instance.StopRoutines();

    /// <summary>Ends the heroine's attacks, until she next learns something.</summary>
    public static void Disarm() => InGameManager.Instance.skillSetTr.DestroyChildren();

    public static void MakeInvincible() => PlayerManager.Instance.playerHealthController.ReviveSuperMod(float.PositiveInfinity);

    /// <summary>The first monster of the table that has this model.</summary>
    public static MonsterData Monster(string model) => MonsterTable.Datas.First(monster => monster.Model == model);

    /// <summary>A monster at an offset from the heroine.</summary>
    public static EnemyObj Spawn(MonsterData monster, Vector2 offset)
    {
        EnemyManager.Instance.WaveMonsterRespawn(monster, EnemyManager.AroundHeroine);
        var enemy = EnemyManager.Instance.GetEnemies()[^1];
        enemy.Place(PlayerManager.Instance.PlayerPo + offset);
        return enemy;
    }

    /// <summary>A boss appears out of sight and dies, which counts towards the win.</summary>
    public static void FellBoss() => Spawn(Monster("crab_king"), new(0, 25)).TakeDamage(default, int.MaxValue, iscri: false);

    /// <summary>Monsters spread evenly around the heroine, from a distance outwards.</summary>
    public static void Surround(MonsterData monster, int count, float nearest = 3)
    {
        for (var i = 0; i < count; i++)
            Spawn(monster, SunflowerSeed(i, nearest));
    }

    /// <summary>The nth of a series of places that fill the plane evenly, from a distance outwards.</summary>
    public static Vector2 SunflowerSeed(int index, float nearest = 3)
    {
        const float GoldenAngle = 137.508f, AreaEach = 0.3f;

        return Maths.Direction(index * GoldenAngle) * MathF.Sqrt(nearest * nearest + index * AreaEach);
    }

    /// <summary>A pick-up of a kind at an offset from the heroine; an orb is worth 1.</summary>
    public static DropItemobj Drop(ItemType kind, Vector2 offset)
    {
        var row = MonsterDropTable.Datas.FirstOrDefault(drop => drop.DropType == kind);
        var drop = EffectManager.Instance.SpawnTransform(row?.PrefabName ?? EffectManager.EXP_ITEM, null, false)!
            .Require<DropItemobj>();
        drop.Node.Teleport(PlayerManager.Instance.PlayerPo + offset);
        if (row is null)
            drop.InitSetting_Exp(1);
        else
            drop.InitSetting_Drop(row);
        return drop;
    }
}
