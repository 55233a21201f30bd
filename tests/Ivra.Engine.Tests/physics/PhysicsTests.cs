/*
 * Checks the physics step by step in a headless host: crowds that push each other apart, walls
 * that stop fast bodies, triggers and their notices, and overlap queries. Nodes are placed in the
 * scene, frames are run, and then positions or the notices noted by an Ears component are
 * compared. The helper hosts use a frame just longer than a physics step, so the number of frames
 * gives the number of steps.
 */
namespace Ivra.Engine.Tests;

public class PhysicsTests
{
    /// <summary>
    /// The tiny surplus keeps rounding from leaving a frame just short of a full step, which would
    /// make that frame run none.
    /// </summary>
    static HeadlessHost StepByStep() => new HeadlessHost { FrameSeconds = Time.Step + 1e-6f }.Start();

    static Node Place(string name, Vector2 position, params ReadOnlySpan<Component> components)
    {
        var node = new Node(name) { LocalPosition = position }.Add(components);
        node.SetParent(null);
        return node;
    }

    [Fact]
    public void A_deep_crowd_spreads_calmly_around_a_body_that_it_cannot_shove() => Fresh.Run(() =>
    {
        using var host = StepByStep();
        var crowd = new Layer("crowd") { IsCrowd = true };
        var goal = Place("goal", default, new Body { Mass = Body.Unshovable }, new CircleCollider { Radius = 0.4f });
        // The first 50 start on exactly the same spot, where no direction between two centres
        // exists to push them apart along.
        var chasers = Enumerable.Range(0, 400).Select(i => Place(
            "chaser", i < 50 ? new(9, 0) : Rng.OnUnitCircle() * Rng.Range(4f, 14f),
            new Body(), new CircleCollider { Layer = crowd, Radius = i % 4 == 0 ? 0.45f : 0.3f }, new Chaser(goal, 2))).ToList();
        // The farthest chaser starts 14 away and moves at 2 per second, so it could arrive after 7
        // seconds; the rest is time to settle.
        host.RunSeconds(15);

        var before = chasers.ConvertAll(chaser => chaser.Position);
        host.RunFrames();
        var between = chasers.ConvertAll(chaser => chaser.Position);
        host.RunFrames();
        // Measures the change of movement, not movement itself: positions 0, 1, 2 give 0, whereas
        // 0, 1, 0 give 2. A steady drift therefore does not count as trembling.
        var tremble =
            chasers.Select((chaser, i) => Vector2.Distance(chaser.Position - between[i], between[i] - before[i])).Average();
        var closest = before.Select((a, i) => before.Where((_, j) => j != i).Min(b => Vector2.Distance(a, b))).Min();
        Assert.InRange(tremble, 0, 0.001f);
        // Two small chasers that just touch are 0.6 apart, so an overlap of up to 0.2 is accepted
        // in the crush.
        Assert.InRange(closest, 0.4f, 0.6f);
        Assert.InRange(goal.Position.Length(), 0, 0.001f);

        Assert.Equal(0, Allocations.Of(() =>
        {
            for (var i = 0; i < 20; i++)
                Physics.Step();
        }));
    });

    [Fact]
    public void A_thin_wall_holds_at_any_speed_and_lets_a_body_slide() => Fresh.Run(() =>
    {
        using var host = StepByStep();
        var wall = Place("wall", default, new BoxCollider { Size = new(400, 0.05f) });
        wall.Rotation = 30;
        foreach (var speed in new[] { 3f, 40, 300 })
        {
            var ears = new Ears();
            // Velocity is made of 2 along the wall and the tested speed into it. At 300 the ball
            // travels many times the wall's thickness of 0.05 in a step, so checking end positions
            // alone would miss the wall.
            var body = new Body { Velocity = wall.Right * 2 - wall.Up * speed };
            var ball = Place("ball", wall.Up, body, new CircleCollider { Radius = 0.2f }, ears);
            host.RunFrames(50);
            // The ball's radius of 0.2 plus half the wall's thickness, 0.025, is where its centre
            // must rest. In the 50 steps it also slides 2 along the wall, so the contact takes
            // nothing from that part of the velocity.
            Assert.Equal(0.225f, Vector2.Dot(ball.Position, wall.Up), 0.002f);
            Assert.Equal(2, Vector2.Dot(ball.Position, wall.Right), 0.01f);
            // One notice only, though the ball keeps pressing against the wall for the remaining
            // steps.
            Assert.Equal(["hit wall"], ears.Heard);
            Assert.Equal(1, Vector2.Dot(ears.Normal, wall.Up), 0.001f);
            ball.Destroy();
        }
    });

    [Fact]
    public void A_fast_shot_is_spent_on_the_first_thing_in_its_way_and_a_placed_one_meets_nothing() => Fresh.Run(() =>
    {
        using var host = StepByStep();
        var targets = new Layer("targets");
        // Counts down so that the target nearest to the shot is created last; meeting them in
        // order of creation would give 10 or 20 instead of 1.
        for (var x = 20; x > 0; x--)
            Place($"{x}", new(-x, 0), new CircleCollider { Layer = targets, Radius = 0.2f });
        var (shot, blind) = (new Ears { IsSpentAtOnce = true }, new Ears());
        var node = Place("shot", new(-30, 0), new CircleCollider { IsTrigger = true, Radius = 0.1f }, shot);
        Place("blind", new(-5, 0), new CircleCollider { IsTrigger = true, Layer = new("other") }, blind);
        host.RunFrames();
        // Moves the shot past all the targets by setting its position. This is a placement and not
        // a flight, so nothing on the way is met.
        node.Position = new(-0.4f, 0);
        host.RunFrames();
        Assert.Empty(shot.Heard);

        node.Add(new Body { Velocity = new(-500, 0) });
        host.RunFrames(3);
        // The shot destroys itself on the first contact, so the targets further along its path are
        // not reported, yet the contact it had is still ended.
        Assert.Equal(["met 1", "left 1"], shot.Heard);
        Assert.Empty(blind.Heard);
    });

    [Fact]
    public void A_contact_ends_once_however_it_ends() => Fresh.Run(() =>
    {
        using var host = StepByStep();
        // Each entry ends the same overlap in another way. In the last, the field shrinks from 6
        // wide to 1 and no longer reaches the visitor at x = 3.
        Action<Node, Node>[] endings =
        [
            (_, visitor) => visitor.Position = new(9, 9),
            (_, visitor) => visitor.Require<Collider>().Enabled = false,
            (_, visitor) => visitor.Active = false,
            (_, visitor) => visitor.Destroy(),
            (field, _) => field.Destroy(),
            (field, _) => field.LocalScale = Vector2.One,
        ];
        foreach (var end in endings)
        {
            var (inside, outside) = (new Ears(), new Ears());
            var field = Place("field", default, new BoxCollider { IsTrigger = true }, inside);
            field.LocalScale = new(6, 1);
            var visitor = Place("visitor", new(3, 0), new BoxCollider(), outside);
            host.RunFrames(3);
            end(field, visitor);
            // Runs on for several frames, so that a second "left" would be noticed.
            host.RunFrames(3);
            Assert.Equal(["met visitor", "left visitor"], inside.Heard);
            Assert.Equal(["met field", "left field"], outside.Heard);
            // Some endings have already destroyed one of the two, so this relies on Destroy
            // accepting a second call.
            field.Destroy();
            visitor.Destroy();
        }
    });

    [Fact]
    public void Queries_agree_with_looking_at_every_collider() => Fresh.Run(() =>
    {
        using var host = StepByStep();
        var layer = new Layer("things");
        // Wide enough for the cells to wrap, with a few colliders too large for any cell.
        var things = Enumerable.Range(0, 900)
            .Select(i => new CircleCollider { Layer = layer, Radius = i < 8 ? 5 : Rng.Range(0.1f, 0.3f) }).ToList();
        things.ForEach(thing => Place("thing", Rng.InsideUnitCircle() * (Rng.Value() < 0.5f ? 6 : 90), thing));
        host.RunFrames();
        // Lies in the middle on another layer, so a query that ignored the mask would return it.
        Place("elsewhere", default, new CircleCollider());

        var found = new List<Collider>();
        for (var i = 0; i < 400; i++)
        {
            // Flips one collider before each query, so the search structure has to follow
            // colliders being switched on and off.
            Rng.Pick(things).Enabled ^= true;
            // Even rounds search the dense middle, odd ones reach far beyond the outermost things,
            // and every tenth takes a radius of up to 80.
            var (center, radius) = (Rng.InsideUnitCircle() * (i % 2 == 0 ? 5 : 150), Rng.Range(0f, i % 10 == 0 ? 80 : 4));
            float Distance(Collider thing) => Vector2.Distance(thing.Node.Position, center);
            var enabled = things.Where(thing => thing.Enabled).ToList();

            Physics.OverlapCircle(center, radius, layer.Mask, found);
            // The query promises no order, so its results are sorted by their place in things. A
            // collider returned twice would fail here as well.
            Assert.Equal(
                enabled.Where(thing => Distance(thing) <= radius + thing.Radius),
                found.Cast<CircleCollider>().OrderBy(things.IndexOf));
        }
    });

    sealed class Chaser(Node goal, float speed) : Component
    {
        /// <summary>
        /// Sets the position directly and gives the body no velocity, so the crowd has to be kept
        /// apart against movement that starts anew each step.
        /// </summary>
        protected internal override void OnStep() =>
            Node.Position = Node.Position.MovedTowards(goal.Position, speed * Time.Delta);
    }

    sealed class Ears : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];
        public Vector2 Normal { get; set; }
        public bool IsSpentAtOnce { get; init; }

        public void OnTriggerBegan(Collider other)
        {
            // Destroys the node before noting the contact, so the test covers a listener that
            // vanishes in the middle of its own notice.
            if (IsSpentAtOnce)
                Node.Destroy();
            Heard.Add($"met {other.Node.Name}");
        }

        public void OnTriggerEnded(Collider other) => Heard.Add($"left {other.Node.Name}");

        public void OnCollisionBegan(Collider other, Vector2 normal)
        {
            Heard.Add($"hit {other.Node.Name}");
            Normal = normal;
        }
    }
}
