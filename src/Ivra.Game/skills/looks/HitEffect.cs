namespace Ivra.Skills;

/// <summary>A hit burst as an object, for those who spawn their effects.</summary>
public sealed class HitEffect(HitBurst burst) : Component
{
    protected override void OnStarted()
    {
        burst.Show(Node.Position);
        Node.Destroy();
    }
}
