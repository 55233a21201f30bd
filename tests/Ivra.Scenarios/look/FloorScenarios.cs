using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>
/// Every lobby screen, in every language, draws its texts large enough to read and its controls large enough to hit.
/// </summary>
public class FloorScenarios
{
    static readonly string[] pages = ["ShopTab", "CharacterTab", "RelicTab", "LaboratoryTab", "HomeTab"];

    // A new player meets the locked dungeons; a progressed one has every heroine's count in a gauge and every chest.
    static readonly string[] newPopups = ["Play", "SettingTab"];
    static readonly string[] progressedPopups =
    [
        "Play",
        "SettingTab",
        "QuestTab",
        "MailTab",
        "EventTab",
        "BlackMarketTab",
        "PeriodTab",
        "RankingDungeon",
    ];

    public static IEnumerable<object[]> Accounts =>
        from language in Languages.All
        from progressed in new[] { false, true }
        select new object[] { language.Name, progressed };

    /// <summary>
    /// Two lines on a face too short for them, as the settings' entries once had, and a tile's caption wider than the tile
    /// are found; one line on a face with room, and a caption across a tile's lower rim, are not.
    /// </summary>
    [Fact]
    public void The_floor_finds_a_label_that_crowds_the_edge_of_its_button() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        SceneController.Instance.Scene = SceneEnum.Lobby;
        var cramped = Kit.Button("Cramped", ButtonStyle.Blue, null, Kit.Text(TextStyle.Value, "Delete account").Wrapping().Flex())
            .Size(200, 87);
        cramped.Face!.Pad(14, 4);
        Button Tile(string name, string caption, float sideMargin) =>
            Kit.Slot(104, Kit.Text(TextStyle.Caption, caption).At(Anchor.BottomEdge).Margin(sideMargin, 0, sideMargin, -4))
                .Pressable(name, null);
        UiRoot.Build(Kit.Column(
            cramped,
            Kit.Button("Roomy", ButtonStyle.Blue, null, Kit.Text(TextStyle.Value, "Delete account")).Size(320, 104),
            Tile("Wide", "エンドレス", -8),
            Tile("OnTheRim", "Mail", 0)).At(Anchor.Center)).Node.SetParent(null);
        game.Settle();

        var crowded = Floors.CrowdedEdges(game.Host).Select(found => found.Label.Node.GetAbove<Button>()!.Node.Name).Distinct();
        Assert.Equal(["Cramped", "Wide"], crowded.Order());
    });

    /// <summary>
    /// A tile's caption broken onto the icon above it, as "Daily gifts" was in a wide face, and a caption too wide for its
    /// box that spills over the icon beside it are found; a caption that fits, a text written on two lines, a text that
    /// wraps, and a level laid over its icon on purpose are not.
    /// </summary>
    [Fact]
    public void The_floor_finds_a_caption_broken_or_spilled_over_its_icon() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        SceneController.Instance.Scene = SceneEnum.Lobby;
        Node Tile(string name, string caption, Anchor? anchor = null) => Kit.Slot(104, Kit.Image("icon_tab_mail"),
            Kit.Text(TextStyle.Caption, caption).Named(name).At(anchor ?? Anchor.BottomEdge).Margin(11, 0, 11, -4))
            .Width(124).Pad(14, 8, 14, 22);
        UiRoot.Build(Kit.Column(
            Tile("Broken", "Lantern gifts"),
            Tile("Fits", "Mail"),
            Tile("Written", "Lv.5\nMAX"),
            Tile("OnPurpose", "Lv.5", Anchor.Center),
            Kit.Row(Kit.Icon("icon_tab_mail", 48), Kit.Text(TextStyle.Caption, "Lighthouse keeper").Named("Spills").Size(60, 30)),
            Kit.Row(Kit.Icon("icon_tab_mail", 48), Kit.Text(TextStyle.Note, "Lighthouse keeper").Named("Wraps").Width(120)))
            .Gap(8).At(Anchor.Center)).Node.SetParent(null);
        game.Settle();

        Assert.Equal(["Broken"], Floors.BrokenLines(game.Host).Select(found => found.Label.Node.Name));
        Assert.Equal(["Spills"], Floors.CoveredIcons(game.Host).Select(found => found.Label.Node.Name).Distinct());
    });

    /// <summary>
    /// A letter that no font has, as a language's own name once showed where its fonts were missing, is found in the game's
    /// own texts; a rival's name is drawn as it was typed.
    /// </summary>
    [Fact]
    public void The_floor_finds_a_text_with_letters_that_no_font_has() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        SceneController.Instance.Scene = SceneEnum.Lobby;
        var typed = Kit.Label(TextStyle.Value).Verbatim();
        typed.Text = "Rival \U000F0000";
        UiRoot.Build(Kit.Column(
            Kit.Text(TextStyle.Value, "Espa\u00f1ol").Named("Drawn"),
            Kit.Text(TextStyle.Value, "Lantern \U000F0000").Named("Boxed"),
            typed).At(Anchor.Center)).Node.SetParent(null);
        game.Settle();

        Assert.Equal(["Boxed"], Floors.MissingLetters(game.Host).Select(found => found.Label.Node.Name));
    });

    [Theory]
    [MemberData(nameof(Accounts))]
    public void No_lobby_screen_breaks_a_floor(string language, bool progressed) => Fresh.Run(() =>
    {
        using var game = new GameSession(new HeadlessHost { Device = new() { SystemLanguage = language } });
        game.EnterLobby(advanced: progressed);

        List<string> breaches = [.. Floors.Breaches(game.Host)];
        foreach (var control in pages.Concat(progressed ? progressedPopups : newPopups))
        {
            game.PressWhenReady(control);
            game.Settle();
            breaches.AddRange(Floors.Breaches(game.Host).Select(breach => $"{control}: {breach}"));
            if (!pages.Contains(control))
                game.PressWhenReady("Close");
            game.Settle();
        }
        Assert.Equal("", string.Join("\n", breaches.Distinct()));
    });
}
