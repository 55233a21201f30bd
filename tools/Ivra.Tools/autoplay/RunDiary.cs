namespace Ivra.Tools;

/// <summary>Watches one run, and tells in a line what a designer wants to know of it. All times are in game seconds.</summary>
sealed class RunDiary : Component
{
    const int AwakenedLevel = 6;

    readonly Dictionary<int, float> bossArrivals = [];
    readonly List<float> bossFights = [];

    /// <summary>For each minute, the monsters on the screen times the seconds that they were there.</summary>
    readonly List<float> crowds = [];

    /// <summary>For each half second, the fewest live monsters in it: what the reaper's gauge sees.</summary>
    readonly List<int> lows = [];

    readonly float gaugeSeconds = InGameManager.Instance.reaperGaugeObj.Require<ReaperGaugeController>().maxTime;

    readonly HashSet<int> reapers = [];

    float? firstLevelUp, firstAwakening, revive;
    int level, awakened;
    bool isWon;

    public int Chapter { get; } = InGameManager.Instance.stageData!.ChapterId;
    public float Seconds { get; private set; }

    /// <summary>How often the reaper came.</summary>
    public int Reapers => reapers.Count;

    /// <summary>The most live monsters, and the count that half of the run's time had at least.</summary>
    public int PeakAlive { get; private set; }
    public int TypicalAlive => lows is [] ? 0 : lows.Order().ElementAt(lows.Count / 2);

    /// <summary>The most live monsters that stayed for as long as the reaper's gauge takes to fill, to the half second.</summary>
    public int HeldAlive
    {
        get
        {
            var (width, most) = ((int)MathF.Ceiling(gaugeSeconds * 2), 0);
            for (var start = 0; start + width <= lows.Count; start++)
                most = Math.Max(most, lows.GetRange(start, width).Min());
            return most;
        }
    }

    IEnumerable<int> Crowds => crowds.Select((sum, minute) => (int)(sum / Math.Min(60, Seconds - minute * 60)));

    /// <summary>In the running stage.</summary>
    public static RunDiary Open()
    {
        var diary = new RunDiary();
        new Node(nameof(RunDiary)).Add(diary).SetParent(null);
        return diary;
    }

    public void NoteRevive() => revive = Seconds;

    public override string ToString() =>
        $"{(isWon ? "won" : "lost")} at {Clock(Seconds)}, level {level}, first level-up {Clock(firstLevelUp)}, "
        + $"{awakened} awakened from {Clock(firstAwakening)}, revived {Clock(revive)}, "
        + $"bosses [{string.Join(' ', bossFights.Select(fight => $"{fight:0}s"))}], on screen [{string.Join(' ', Crowds)}], "
        + $"alive {TypicalAlive} to {PeakAlive}, {HeldAlive} for {gaugeSeconds:0}s, reapers {Reapers}";

    protected override void OnLateFrame()
    {
        Seconds += Time.Delta;
        level = PlayerManager.Instance.Level;
        awakened = SkillDataManager.Instance.GetLernAllData().Count(skill => skill?.LV == AwakenedLevel);
        isWon |= InGameManager.IsGameOver && !PlayerManager.Instance.deadCheck;
        if (level > 1)
            firstLevelUp ??= Seconds;
        if (awakened > 0)
            firstAwakening ??= Seconds;

        var alive = InGameManager.Instance.EnemyCount;
        PeakAlive = Math.Max(PeakAlive, alive);
        if (lows is [] || Seconds > lows.Count / 2f)
            lows.Add(alive);
        lows[^1] = Math.Min(lows[^1], alive);

        var monsters = EnemyManager.Instance.GetEnemies();
        if (crowds is [] || Seconds > crowds.Count * 60)
            crowds.Add(0);
        var view = Camera.Main!.View;
        foreach (var monster in monsters)
        {
            if (!monster.IsDie && view.Contains(monster.Node.Position))
                crowds[^1] += Time.Delta;
            if (monster.data?.id == ReaperGaugeController.ReaperId)
                reapers.Add(monster.ID);
            if (monster is { bossMonster: true, IsDie: false })
                bossArrivals.TryAdd(monster.ID, Seconds);
            else if (monster.bossMonster && bossArrivals.Remove(monster.ID, out var arrival))
                bossFights.Add(Seconds - arrival);
        }
    }

    static string Clock(float? seconds) => seconds is { } known ? $"{(int)known / 60}:{(int)known % 60:00}" : "-";
}
