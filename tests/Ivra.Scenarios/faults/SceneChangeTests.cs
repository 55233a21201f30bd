/*
 * Checks that a newly loaded lobby answers a click at once, and that the nodes of scenes left
 * behind can be collected. The second test makes three trips and looks at the first one's nodes,
 * so whatever still holds the latest scene does not count.
 */
using System.Runtime.CompilerServices;
using Ivra.Tools;

namespace Ivra.Scenarios;

public class SceneChangeTests
{
    [Fact]
    public void A_click_in_the_first_frame_finds_the_lobby_ready() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby();
        // Taken from the settled lobby, because after the reload the test clicks by position
        // without looking the button up again.
        var play = game.Host.Pressable.First(control => control.Node.Name == "Play").Node.Box.ScreenRect.Center;

        SceneController.Instance.LoadScene(nameof(SceneEnum.Lobby));
        game.Host.RunFrames();
        game.Host.Click(play);
        game.Settle();
        Assert.True(Assert.Single(Scenes.Root.GetAllBelow<DungeonSelectPopup>()).Node.Active);
    });

    [Fact]
    public void Nothing_holds_on_to_the_scenes_of_earlier_trips() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        game.EnterLobby(advanced: true);
        var first = Trip(game);
        Trip(game);
        Trip(game);

        // Trip is not inlined and returns weak references, so none of its locals can keep a node
        // alive through this collection.
        GC.Collect();
        Assert.Empty(first.Select(node => node.Target).OfType<Node>().Select(node => node.Name).Distinct());
    });

    /// <summary>Through every tab and a fight, back to the lobby. It answers with all nodes of both scenes.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<WeakReference> Trip(GameSession game)
    {
        game.PressInTurn(
            "ShopTab", "CharacterTab", "RelicTab", "LaboratoryTab", "HomeTab", "QuestTab", "QuestPopup/Close", "Play");
        // Recorded after the tabs were opened, and before StartChapter replaces the lobby.
        var nodes = Watch();
        game.StartChapter(1);
        Stagehand.MakeInvincible();
        new StageBot(game.Host).Play(20);
        Drawing.Compose();
        nodes.AddRange(Watch());
        game.Open(SceneEnum.Lobby);
        game.Settle();
        return nodes;

        static List<WeakReference> Watch() => [.. Scenes.Root.Subtree().Select(node => new WeakReference(node))];
    }
}
