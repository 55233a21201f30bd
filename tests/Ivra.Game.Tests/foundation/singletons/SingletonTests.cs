/*
 * Checks how managers are found, created and given up, and when SceneController changes its
 * current scene during direct and background loads.
 */
namespace Ivra.Game.Tests;

public class SingletonTests
{
    sealed class Manager : UI_Singleton<Manager>;

    [Fact]
    public void A_manager_is_found_or_created_and_is_gone_once_quitting() => Fresh.Run(() =>
    {
        var host = new HeadlessHost().Start();
        var placed = new Manager();
        new Node().Add(placed).SetParent(null);
        Assert.Same(placed, Manager.Instance);

        // HideUI drops the placed instance, so the next access creates one. Two reads log a single
        // creation, which shows that the second reuses it.
        placed.HideUI();
        Assert.False(Manager.HasInstance);
        Assert.Same(Manager.Instance, Manager.Instance);
        Assert.Equal("Create gameobject " + typeof(Manager).FullName, Assert.Single(host.Logged).Text);

        // Disposed by hand, because the instance must be read after quitting and must then be
        // null, not created anew.
        host.Dispose();
        Assert.Null(Manager.Instance);
    });

    [Fact]
    public void A_direct_load_names_its_scene_at_once_a_background_load_when_done() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        foreach (var name in new[] { "Title", "Lobby" })
            Scenes.Register(name, new(name, () => new Node().Add(new DontDestroyObject())));
        var scenes = SceneController.Instance;

        scenes.LoadScene("Title");
        Assert.Equal(SceneEnum.Title, scenes.Scene);
        host.RunFrames();

        var load = scenes.LoadSceneAsync("Lobby")!;
        Assert.Equal(SceneEnum.Title, scenes.Scene);
        host.RunUntil(() => load.IsDone);
        Assert.Equal(SceneEnum.Lobby, scenes.Scene);
        // Both scenes bring such an object; the one from Title outlives its scene and the one from
        // Lobby is gone.
        Assert.Equal("Title", Assert.Single(Scenes.FindAll<DontDestroyObject>()).Node.Name);
    });
}
