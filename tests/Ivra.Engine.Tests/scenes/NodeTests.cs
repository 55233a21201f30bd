/*
 * Checks the life of nodes: the order in which their components hear of creation, enabling,
 * starting and destruction, how transforms combine, and what survives a change of scene. Probes
 * write what they hear into a shared list, which a test clears before the step it wants to
 * examine. Notices and removals arrive as the host runs frames, so each test acts, runs frames and
 * then compares.
 */
namespace Ivra.Engine.Tests;

public class NodeTests
{
    [Fact]
    public void A_template_is_whole_before_it_hears_anything_and_an_inactive_node_hears_it_later() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var heard = new List<string>();
        var top = new Probe("top", heard);
        // This runs during the creation notice itself, so it proves that both children are
        // attached and the spawn position is set before the first component hears anything.
        top.Created = () => Assert.Equal((2, new Vector2(3, 4)), (top.Node.Children.Count, top.Node.Position));
        var template = new Template("Thing", () => new Node().Add(top).Add(
            new Node("hidden") { Active = false }.Add(new Probe("hidden", heard)),
            new Node().Add(new Probe("child", heard))));

        var copy = template.Spawn(null, new(3, 4));
        host.RunFrames();
        // Each stage passes through the whole tree, parents first, before the next one begins. The
        // inactive node is missing from all three until it is switched on.
        Assert.Equal(["top created", "child created", "top enabled", "child enabled", "top started", "child started"], heard);

        heard.Clear();
        copy.Find("hidden")!.Active = true;
        host.RunFrames();
        Assert.Equal(["hidden created", "hidden enabled", "hidden started"], heard);
    });

    [Fact]
    public void A_destroyed_node_is_absent_at_once_and_leaves_the_tree_at_the_end_of_the_frame() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var heard = new List<string>();
        var killer = new Probe().InScene();
        var victim = new Probe("victim", heard) { Frame = () => heard.Add("victim frame") };
        var parent = new Node().Add(new Node().Add(victim));
        parent.SetParent(null);
        host.RunFrames();
        heard.Clear();

        killer.Frame = () =>
        {
            parent.Destroy();
            Assert.False(victim.IsAlive());
            Assert.Equal([killer], Scenes.FindAll<Probe>());
        };
        // The killer runs in both frames, so the second destroys the parent again. The victim must
        // still hear one disable and one destroy, and no frame.
        host.RunFrames(2);

        Assert.Equal(["victim disabled", "victim destroyed"], heard);
        Assert.Equal([killer.Node], Scenes.Root.Children);
    });

    [Fact]
    public void World_transforms_follow_the_parent() => Fresh.Run(() =>
    {
        var child = new Node { LocalPosition = new(1, 0) };
        var parent = new Node { LocalScale = new(2), LocalRotation = 90 }.Add(child);
        void AssertAt(float x, float y) => Assert.InRange(Vector2.Distance(child.Position, new(x, y)), 0, 1e-4f);

        // The child's (1, 0) is doubled to (2, 0) by the parent's scale, then turned by 90 degrees
        // to (0, 2).
        AssertAt(0, 2);
        parent.LocalPosition = new(5, 0);
        AssertAt(5, 2);
        // The new parent has neither turn nor scale, so keeping the place means that the child
        // takes over the old rotation of 90 itself.
        child.SetParent(new Node { LocalPosition = new(-7, 1) }, keepWorldPosition: true);
        AssertAt(5, 2);
        Assert.Equal(90, child.Rotation);
    });

    [Fact]
    public void A_background_load_waits_at_its_gate_and_kept_objects_outlive_the_scene() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Scenes.Register("Next", new("Next", () => new Node()));
        var (kept, lost) = (new Probe().InScene(), new Probe().InScene());
        Scenes.Keep(kept.Node);

        var load = Scenes.LoadInBackground("Next")!;
        // With the gate shut the load stops at Ready however many frames pass, and the old scene
        // stays alive. Once it opens, a single frame completes the switch.
        load.AllowActivation = false;
        host.RunFrames(10);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, lost.IsAlive()));

        load.AllowActivation = true;
        host.RunFrames();
        Assert.Equal(("Next", true, true, false), (Scenes.ActiveName, load.IsDone, kept.IsRunning, lost.IsAlive()));
        Assert.Null(Scenes.LoadInBackground("Nowhere"));
    });
}
