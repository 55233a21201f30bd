namespace Ivra.Stage;

/// <summary>Runs the stage's waves, keeps its monsters and their pools, and counts the kills.</summary>
public sealed partial class EnemyManager : UI_Singleton<EnemyManager>, RespawnManager
{
    public enum MonsterType { Normal = 1, Boss = 2, Frog = 3, Air = 4, Reaper = 5 }

    const string monsterFolderName = "PB/Monsters";

    public required Pool? monsterPool, bossMonsterPool, airMonsterPool;

    /// <summary>No waves: monsters come only by their id.</summary>
    public bool TestSpawn;

    /// <summary>From its spawn until it is back in its pool, so the dying too.</summary>
    readonly List<EnemyObj> enemies = [];
    int _id;

    public static event Action? OnDieChangeCount;

    public int dieCount { get; private set; }
    public int bossCount { get; private set; }
    public int score { get; private set; }

    StageData? stageData => InGameManager.Instance.stageData;

    /// <summary>The copies of each template that are built ahead.</summary>
    public static int GetCount(MonsterType kind) => kind switch
    {
        MonsterType.Boss or MonsterType.Reaper => 2,
        MonsterType.Frog => 10,
        _ => 50,
    };

    public static string GetPath(MonsterType kind) => monsterFolderName + "/" + kind switch
    {
        MonsterType.Boss or MonsterType.Frog or MonsterType.Reaper => nameof(MonsterType.Boss),
        MonsterType.Air => nameof(MonsterType.Air),
        _ => nameof(MonsterType.Normal),
    };

    public Pool? GetPool(MonsterData? data) => (MonsterType?)data?.Type switch
    {
        MonsterType.Normal => monsterPool,
        MonsterType.Air => airMonsterPool,
        MonsterType.Boss or MonsterType.Frog or MonsterType.Reaper => bossMonsterPool,
        _ => null,
    };

    public void Init()
    {
        SpawnPoolInit();
        if (!TestSpawn)
            StartRoutine(CoroutinCreate());
    }

    public void CreateMonsterSTO(int monsterid)
    {
        if (MonsterTable.GetData(monsterid) is { } data)
            WaveMonsterRespawn(data, AroundHeroine);
    }

    public void WaveMonsterRespawn(MonsterData data, int respawnType)
    {
        _id++;
        if (SkinNumber.Read(data.Skin) is null || GetPool(data)?.Spawn(data.Model, monsterDefaultPos) is not { } node)
        {
            Log.Error(
                $"The monster {data.id} cannot spawn: check its type {data.Type}, model '{data.Model}' and skin '{data.Skin}'.");
            return;
        }
        var enemy = node.Require<EnemyObj>();
        enemy.SetData(data, respawnType, _id);
        if (enemies.Contains(enemy))
        {
            Log.Error($"Is Contain Enemy {enemy.ID}");
            return;
        }
        enemies.Add(enemy);
        UIManager.Instance.RefreshEnemyCount(1);
    }

    public void DeSpawnEnemy(EnemyObj enemy)
    {
        GetPool(enemy.data)?.Despawn(enemy.Node);
        UIManager.Instance.RefreshEnemyCount(-1);
        if (!enemies.Remove(enemy))
            Log.Error($"enemy monster id = {enemy.ID}");
    }

    public void AddDieCount(MonsterData data)
    {
        dieCount++;
        if (data.IsBoss())
            bossCount++;
        score += data.KillScore;
        OnDieChangeCount?.Invoke();
    }

    /// <summary>Clears the field for a revive. Only the first boss is spared.</summary>
    public void MonsterAllDie()
    {
        var spared = enemies.Find(enemy => enemy.bossMonster);
        var enemiesList = enemies.FindAll(enemy => enemy != spared);
        foreach (var enemy in enemiesList)
            enemy.Dead();
        Log.Info($"enemiesList Count :{enemiesList.Count}");
        Log.Info($"enemies Count :{enemies.Count}");
    }

    protected override void OnEnabled() => InGameManager.OnInit += InGameManager_OnInit;

    protected override void OnDisabled() => InGameManager.OnInit -= InGameManager_OnInit;

    static void SetPoolWithDictPrefab(MonsterType kind, Pool pool)
    {
        foreach (var template in Resources.LoadAll<Template>(GetPath(kind)))
            pool.Add(template, GetCount(kind));
    }

    void InGameManager_OnInit() => Init();

    void SpawnPoolInit()
    {
        if (monsterPool is null || bossMonsterPool is null || airMonsterPool is null)
        {
            Log.Error("Pool is null");
            return;
        }
        SetPoolWithDictPrefab(MonsterType.Normal, monsterPool);
        SetPoolWithDictPrefab(MonsterType.Boss, bossMonsterPool);
        SetPoolWithDictPrefab(MonsterType.Air, airMonsterPool);
    }

    IEnumerator<Wait> CoroutinCreate()
    {
        var waves = new WaitMonsterWave(WaveMonstersTable.GetMonsterGroupListWithRespawnGroupo(stageData!.MonsterGroup), this);
        while (!InGameManager.IsGameOver)
        {
            while (waves.keepWaiting)
                yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
    }
}
