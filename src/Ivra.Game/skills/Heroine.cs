namespace Ivra.Skills;

/// <summary>The heroine, as the skills of both sides see her.</summary>
static class Heroine
{
    public static Node Node => PlayerManager.Instance.PlayerTr;
    public static Vector2 Position => Node.Position;

    public static float DistanceTo(Node node) => Vector2.Distance(Position, node.Position);

    /// <summary>A blow at close quarters, which makes her flash.</summary>
    public static void Strike(int damage)
    {
        PlayerManager.Instance.playerHealthController.TakeDamage(damage);
        PlayerManager.Instance.playerController.ChangeColor();
    }
}
