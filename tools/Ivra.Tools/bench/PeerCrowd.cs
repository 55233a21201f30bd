/*
 * Holds a world without gravity, in which the caller alternates Steer and Step to keep the circles
 * pressing towards the origin.
 */
using nkast.Aether.Physics2D.Dynamics;
using PeerVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Ivra.Tools;

/// <summary>The yardstick: monster-sized circles in a general physics library, all heading for one point.</summary>
sealed class PeerCrowd
{
    const float Radius = 0.38f, Speed = 1.5f;

    readonly World world = new(PeerVector.Zero);

    public PeerCrowd(int circles)
    {
        for (var i = 0; i < circles; i++)
        {
            var place = Stagehand.SunflowerSeed(i);
            world.CreateCircle(Radius, density: 1, new(place.X, place.Y), BodyType.Dynamic).FixedRotation = true;
        }
    }

    public void Steer()
    {
        // Speed is 1.5 from any distance beyond the radius, and falls evenly to 0 at the centre,
        // where the lower bound also prevents a division by zero.
        foreach (var body in world.BodyList)
            body.LinearVelocity = body.Position * (-Speed / MathF.Max(body.Position.Length(), Radius));
    }

    public void Step() => world.Step(Time.Step);
}
