namespace Ivra.Skills;

/// <summary>Pulls the monsters inside its trigger. Its own end is the end of every contact, and so of the pull.</summary>
public sealed class BlackHallGravity : Component, ITriggerListener
{
    public void OnTriggerBegan(Collider other) => other.Monster()?.TakeBlackHallEffect(Node, true);

    public void OnTriggerEnded(Collider other) => other.Monster()?.TakeBlackHallEffect(Node, false);
}
