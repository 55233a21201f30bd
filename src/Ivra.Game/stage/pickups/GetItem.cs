namespace Ivra.Stage;

/// <summary>The heroine's magnet, which starts the flight of every drop within its reach.</summary>
public sealed class GetItem : Component
{
    public void MagnetTrue() => InGameManager.Instance.DropItemMagnetSet();

    /// <summary>The reach, in units.</summary>
    public float SettingMargnet() => PlayerManager.Instance.TotalStatValue.MargnetRange / Share.Whole;

    protected override void OnLateFrame()
    {
        if (!InGameManager.HasInstance || InGameManager.IsGameOver)
            return;
        var (center, reach) = (Node.Position, SettingMargnet());
        foreach (var drop in InGameManager.Instance.GetDropList())
        {
            if (Vector2.DistanceSquared(center, drop.Node.Position) <= reach * reach)
                drop.SetMagnet();
        }
    }
}
