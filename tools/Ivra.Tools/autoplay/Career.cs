using TN;

namespace Ivra.Tools;

/// <summary>One player's life, from the splash through the tutorial and then from the lobby to a stage and back.</summary>
sealed class Career : IDisposable
{
    /// <summary>In game seconds. A run that is undecided by then is left through the pause panel.</summary>
    const float Patience = 20 * 60;

    /// <summary>The ranking dungeon has no end but her death, and should bring it well before this.</summary>
    const float RankingPatience = 60 * 60;

    readonly GameSession game;
    readonly StageBot fighter;
    readonly LobbyBot steward;
    readonly List<RunDiary> diaries = [];

    public Career(int seed)
    {
        game = new(new() { Seed = seed, ThrowsCallbackFailures = false });
        (fighter, steward) = (new(game.Host), new(game));
    }

    public static IEnumerable<StageData> Chapters => StageTable.GetDataTypes(ChapterData.NormalChapterType);

    /// <summary>The last chapter that was cleared by playing it.</summary>
    public int Cleared { get; private set; }

    /// <summary>The tutorial is not counted.</summary>
    public int Runs { get; private set; }

    /// <summary>Over all runs, the tutorial among them.</summary>
    public int Reapers => diaries.Sum(diary => diary.Reapers);

    /// <summary>Exceptions are among them. A plain player gives the game no cause for any.</summary>
    public IEnumerable<string> Errors => game.Host.Errors;

    static int NextChapter => Chapters.Last(stage => ChapterManager.Instance.IsOpenChapter(stage.ChapterId)).ChapterId;
    static UIManager Hud => UIManager.Instance;

    /// <summary>Ends in the lobby.</summary>
    public RunDiary Begin()
    {
        game.Launch();
        game.WalkToTutorial();
        game.PressWhenReady("Tutorial_Start");
        var diary = Fight(idle: false, "Nickname");
        game.Host.Type("Nickname", "Autoplay");
        game.PressWhenReady("Nickname_Confirm");
        game.AwaitScene(SceneEnum.Lobby);
        return diary;
    }

    /// <summary>Opens a chapter on the server, without the rewards of those before it.</summary>
    public void LeapTo(int chapter) => game.Grant(player =>
    {
        foreach (var earlier in player.Rules.Chapters.Values.Where(other => other.Id < chapter))
            player.Record(earlier.Id, earlier.RankPoints[0]);
    });

    /// <summary>Spends what there is to spend, plays the furthest open chapter, and comes back to the lobby.</summary>
    public RunDiary PlayNext(bool idle)
    {
        var chapter = NextChapter;
        steward.Spend();
        steward.Start(chapter);
        var diary = FightToLobby(idle, Patience);
        Runs++;
        if (ChapterManager.Instance.Get(chapter) is { isClear: true })
            Cleared = chapter;
        return diary;
    }

    /// <summary>Spends what there is to spend, and plays the ranking dungeon with the account as it stands.</summary>
    public RunDiary PlayRanking()
    {
        steward.Spend();
        steward.StartRanking();
        return FightToLobby(idle: false, RankingPatience);
    }

    public void Dispose() => game.Dispose();

    RunDiary FightToLobby(bool idle, float patience)
    {
        var diary = Fight(idle, "Result_Lobby", patience);
        game.PressWhenReady("Result_Lobby");
        game.AwaitScene(SceneEnum.Lobby);
        return diary;
    }

    /// <summary>Until the control that follows the stage can be pressed. A revive is always taken.</summary>
    RunDiary Fight(bool idle, string exit, float patience = Patience)
    {
        var diary = RunDiary.Open();
        diaries.Add(diary);
        fighter.StandsStill = idle;
        while (true)
        {
            fighter.Play(patience - diary.Seconds);
            if (diary.Seconds >= patience - 1)
            {
                game.PressWhenReady("Pause");
                game.PressWhenReady("Pause_Leave");
                return diary;
            }
            game.Host.RunUntil(() => !fighter.AnswerPopup() && (Hud.revivePopup.Node.Active || game.Host.CanPress(exit)));
            if (!Hud.revivePopup.Node.Active)
                return diary;
            diary.NoteRevive();
            game.Host.Press("Revive_Accept");
            game.WatchAd();
        }
    }
}
