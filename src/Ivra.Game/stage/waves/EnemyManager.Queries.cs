using System.Runtime.InteropServices;

namespace Ivra.Stage;

// What the skills aim by. Any answer may be a monster that is already dying.
public sealed partial class EnemyManager
{
    const float ChainRange = 3;
    const float Unlimited = -1;

    readonly List<float> sortKeys = [];

    public bool IsSpawnEnemy => enemies.Count > 0;

    /// <summary>The live list itself.</summary>
    public List<EnemyObj> GetEnemies() => enemies;

    /// <summary>The live list, sorted so that the nearest to the heroine comes first.</summary>
    public List<EnemyObj> GetCloserEnemies() => SortedBy(static enemy => enemy.distance);

    /// <summary>The live list, sorted so that the one in the thickest crowd comes first.</summary>
    public List<EnemyObj> GetLegionEnemies() => SortedBy(static enemy => -enemy.CloserEnemyCount);

    public EnemyObj? GetCloserEnemy() => GetCloserEnemyWithTransform(PlayerManager.Instance.PlayerTr, null, Unlimited);

    /// <summary>A negative range has no limit.</summary>
    public EnemyObj? GetCloserEnemyWithTransform(Node tr, List<EnemyObj>? ignoreEnemey, float range)
    {
        var from = tr.Position;
        var (nearest, least) = (default(EnemyObj), range < 0 ? float.PositiveInfinity : float.BitIncrement(range * range));
        foreach (var enemy in CollectionsMarshal.AsSpan(enemies))
        {
            var squared = Vector2.DistanceSquared(from, enemy.Node.Position);
            if (squared < least && ignoreEnemey?.Contains(enemy) != true)
                (nearest, least) = (enemy, squared);
        }
        return nearest;
    }

    /// <summary>The nearest to the heroine, and then each time the nearest to the last, while one is close enough.</summary>
    public List<EnemyObj> FindEnemyChainList(int count) => Gather(count, static last => last.Node, ChainRange);

    public List<EnemyObj> FindNearestEnemyList(int count) => Gather(count, static last => last.Target, Unlimited);

    List<EnemyObj> Gather(int count, Func<EnemyObj, Node> searchFrom, float range)
    {
        List<EnemyObj> found = [];
        while (found.Count < count)
        {
            var next = found is [.., var last] ? GetCloserEnemyWithTransform(searchFrom(last), found, range) : GetCloserEnemy();
            if (next is null)
                break;
            found.Add(next);
        }
        return found;
    }

    // Each key is worked out once, not at every comparison.
    List<EnemyObj> SortedBy(Func<EnemyObj, float> key)
    {
        sortKeys.Clear();
        foreach (var enemy in enemies)
            sortKeys.Add(key(enemy));
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(enemies));
        return enemies;
    }
}
