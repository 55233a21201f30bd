/*
 * Checks the life of pooled nodes: created once, spawned, despawned, then handed out again. An Orb
 * writes each notice to a shared list, whose order shows what happened to it.
 */
namespace Ivra.Engine.Tests;

public class PoolTests
{
    [Fact]
    public void A_copy_is_reused_and_a_late_return_does_not_take_its_next_life() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var heard = new List<string>();
        new Node()
            .Add(new Pool("drops").Add(new Template("orb", () => new Node().Add(new Orb(heard))), preload: 1))
            .SetParent(null);
        var pool = Pool.Find("drops")!;
        Assert.Null(pool.Spawn("unknown"));

        var orb = pool.Spawn("orb", new(3, 4), parent: Scenes.Root)!;
        pool.Despawn(orb, delay: 1);
        // Returns the orb while the delayed return is still pending; the repeated call adds no
        // second "despawned".
        pool.Despawn(orb);
        pool.Despawn(orb);
        Assert.Equal((pool.Node, false), (orb.Parent, orb.Active));
        Assert.Same(orb, pool.Spawn("orb", new(5, 6)));
        Assert.Equal(["created", "spawned at 3", "despawned", "spawned at 5"], heard);
        Assert.NotSame(orb, pool.Spawn("orb"));

        // The delay from the first life runs out here and must not take the orb from its second.
        host.RunSeconds(2);
        Assert.True(pool.IsSpawned(orb));
        pool.Despawn(orb, delay: 1);
        host.RunSeconds(1.1f);
        Assert.False(pool.IsSpawned(orb));

        // Destroyed while it waits in the pool, so the next spawn has to pass over it and supply a
        // living node.
        orb.Destroy();
        Assert.True(pool.Spawn("orb").IsAlive());
        pool.Node.Destroy();
        Assert.Null(Pool.Find("drops"));
    });

    sealed class Orb(List<string> heard) : Component, IPoolListener
    {
        public void OnSpawned() => heard.Add($"spawned at {Node.Position.X}");

        public void OnDespawned() => heard.Add("despawned");

        protected internal override void OnCreated() => heard.Add("created");
    }
}
