/*
 * Hurts the heroine when a monster's shot touches her, with the damage that MonsterShots.Fire has
 * set, and then destroys the shot unless recycle is set.
 */
namespace Ivra.Skills;

/// <summary>The hit box of a monster's shot.</summary>
public sealed class OnDamageEnemy : Component, ITriggerListener
{
    /// <summary>It flies on after a hit.</summary>
    public bool recycle;

    int damage;

    public float delay { get; private set; }

    public void SetDamage(int damage) => this.damage = damage;

    public void SetDelay(float delay) => this.delay = delay;

    public void SetOtherEffect(int damage) { }

    public void GiveDamageToPlayer(PlayerHealthController player) => player.TakeDamage(damage);

    public void OnTriggerBegan(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        // A collider tagged Player must have a PlayerHealthController that GetAbove can find, or
        // this throws.
        GiveDamageToPlayer(other.Node.GetAbove<PlayerHealthController>()!);
        if (!recycle)
            Node.Destroy();
    }
}
