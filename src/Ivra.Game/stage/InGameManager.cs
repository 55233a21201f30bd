namespace Ivra.Stage;

/// <summary>Sets the stage up, keeps its clock and its drops, and says when it is over.</summary>
public sealed class InGameManager : UI_Singleton<InGameManager>
{
    public const int TutorialStageId = 301000000;
    public const int BossesToWin = 3, TutorialBossesToWin = 1;

    const int FrameRate = 60;
    const double REAL_SECONDS_PER_INGAME_DAY = 86400;

    /// <summary>The parent of the projectiles that go with the heroine.</summary>
    public required Node skillSetTr;
    public required Node WorldTr;
    public required EventCameraZoom eventCamera;
    public required Node stageFolder;
    public required EnemyManager enemyManager;
    public required Label clockText;
    public required Label stageText;
    public required Node reaperGaugeObj;
    public InGameSpeedController? speedController;

    /// <summary>The seconds after which the music stops. Play goes on.</summary>
    public float timerOver = 600;

    /// <summary>With this many live monsters the reaper's gauge fills.</summary>
    public required int EnemySpawnMaxCount;

    /// <summary>The gauge stays away until a revive clears this.</summary>
    public bool reaperSummon;

    readonly List<DropItemobj> dropList = [];
    float _timeover;

    /// <summary>Game time as a fraction of a day.</summary>
    double timer;
    int shownSeconds = -1;
    string clockString = "";

    /// <summary>The stage is built: the heroine and the waves start on this.</summary>
    public static event Action? OnInit;

    public static bool IsTimeOver { get; set; }
    public static bool IsGameClear => UIManager.HasInstance && IsTimeOver;
    public static bool IsGameOver => UIManager.HasInstance && (IsWon || PlayerManager.Instance.deadCheck);

    public StageData? stageData { get; private set; }
    public string bgmName { get; private set; } = "";
    public int EnemyCount => UIManager.Instance.enemyCount;

    static bool IsWon => EnemyManager.Instance.bossCount is > 0 and var bosses
        && QLDBManager.Inited
        && QLDBManager.Dungeon.SelectedStage is not { IsRankingStage: true }
        && bosses >= (QLDBManager.Player.IsEmptyNick ? TutorialBossesToWin : BossesToWin);

    bool reaperGauge => reaperGaugeObj.Active;

    public void Init(float timeover) => (IsTimeOver, timer, _timeover) = (false, 0, timeover);

    public void InitStage(StageData data)
    {
        (stageData, bgmName) = (data, data.BgmSoundName);
        SoundManager.instance.PlayBgm(bgmName);
        stageText.Term = data.TitleName;
        var map = ResourceManager.LoadPrefab(MapTemplates.Folder + data.StagePrefabName)?.Spawn(stageFolder);
        enemyManager.SetMapSize(map?.Find(MapTemplates.TopLeft), map?.Find(MapTemplates.BottomRight));
    }

    public Node? GetTransformSpawnType(SpawnType type) => type switch
    {
        SpawnType.WORLD => WorldTr,
        SpawnType.PLAYER => skillSetTr,
        SpawnType.THISTRANSFORM => Node,
        _ => null,
    };

    public Node SpawnProjectile(Template origin, SpawnType spawnType, Vector2 targetPos, float rotation) =>
        origin.Spawn(GetTransformSpawnType(spawnType), targetPos, rotation);

    /// <summary>Projectiles are not known by name, so this creates nothing.</summary>
    public Node? SpawnProjectile(string name, SpawnType spawnType, Vector2 targetPos, float rotation) => null;

    public StageData? GetStage() => stageData;

    /// <summary>The drops that lie on the field; one that flies is not among them.</summary>
    public List<DropItemobj> GetDropList() => dropList;

    public void AddDropItem(DropItemobj drop) => dropList.Add(drop);

    public void DelDropItem(DropItemobj drop) => dropList.Remove(drop);

    public void DropItemMagnetSet()
    {
        foreach (var drop in dropList)
            drop.SetMagnet();
    }

    public void EventCamereaZoom() => eventCamera.ZoomActive = true;

    public void enableReaperGauge() => reaperGaugeObj.Active = true;

    public void disablaReaperGauge() => reaperGaugeObj.Active = false;

    public void CheckTime() => IsTimeOver |= timer > _timeover / REAL_SECONDS_PER_INGAME_DAY;

    /// <summary>Hours, minutes and seconds. It stands still once the stage is over.</summary>
    public string GetClockString() => clockString;

    protected override void OnStarted()
    {
        SetInstance();
        Time.Scale = speedController?.currentTimeScale ?? 1;
        App.TargetFrameRate = FrameRate;
        SkillDataManager.Instance.Init();
        Init(timerOver);
        EffectManager.Instance.InitSpawDict();

        if (QLDBManager.Player.IsEmptyNick)
            QLDBManager.Dungeon.SetDungeon(StageTable.GetData(TutorialStageId));
        if (QLDBManager.Dungeon.SelectedStage is not { } stage)
        {
            Log.Error("Error Stage data");
            SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
            return;
        }
        InitStage(stage);
        OnInit?.Invoke();
    }

    protected override void OnFrame()
    {
        if (IsGameOver || IsGameClear)
            SoundManager.instance.StopBgm();
        if (IsGameOver)
            return;

        var isCrowded = !reaperSummon && EnemyCount >= EnemySpawnMaxCount;
        if (isCrowded && !reaperGauge)
            enableReaperGauge();
        else if (!isCrowded && reaperGauge)
            disablaReaperGauge();

        timer += Time.Delta / REAL_SECONDS_PER_INGAME_DAY;
        CheckTime();
        ShowClock();
    }

    // The result stops time for good, and the next scene must not inherit that.
    protected override void OnDestroyed() => Time.Scale = 1;

    void ShowClock()
    {
        var seconds = (int)(timer * REAL_SECONDS_PER_INGAME_DAY);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        clockText.Text = clockString = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss");
    }
}
