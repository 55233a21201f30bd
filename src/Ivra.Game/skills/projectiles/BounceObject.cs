namespace Ivra.Skills;

/// <summary>Turns a solid shot away from whatever it runs into, and hurts that if it is a monster.</summary>
public sealed class BounceObject : Component, ICollisionListener
{
    OnDamage onDamage => field ??= Node.Require<OnDamage>();

    public void OnCollisionBegan(Collider other, Vector2 normal)
    {
        Node.Rotation = Headings.Along(Vector2.Reflect(Node.Up, normal));
        if (other.Monster() is { } enemy)
            onDamage.GiveDamageToEnemy(enemy);
    }
}
