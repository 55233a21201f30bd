namespace Ivra.Skills;

/// <summary>Chooses where a field is placed, or what a line strikes.</summary>
public abstract class BaseTargetField
{
    public Vector2 TargetPosition => GetVector3();
    public EnemyObj? target => GetEnemy();

    /// <summary>The parent of the skill's lines, where that is not the skill's own object.</summary>
    public virtual Node? TargetTr() => null;

    public abstract Vector2 GetVector3();

    public virtual EnemyObj? GetEnemy() => EnemyManager.Instance.IsSpawnEnemy ? EnemyManager.Instance.GetCloserEnemy() : null;
}

/// <summary>A point up to <paramref name="range"/> from a centre, more often near it; one unit away for a range of 0.</summary>
public sealed class RandomTarget(float range) : BaseTargetField
{
    Vector2 _defaultPosition;

    /// <summary>The zero vector leaves the centre where it is.</summary>
    public void SetDefaultPosition(Vector2 defaultpos)
    {
        if (defaultpos.Length() >= Maths.Epsilon)
            _defaultPosition = defaultpos;
    }

    public override Vector2 GetVector3() => _defaultPosition + Rng.OnUnitCircle() * (range == 0 ? 1 : Rng.Range(0, range));
}

/// <summary>The monster that is nearest to the heroine, or the second nearest, and so on.</summary>
public sealed class NearestTarget : BaseTargetField
{
    int index;

    public void SetIndex(int index) => this.index = index;

    public override Vector2 GetVector3() => GetEnemy()?.Node.Position ?? default;

    public override EnemyObj? GetEnemy() =>
        index == 0 ? base.GetEnemy() : EnemyManager.Instance.GetCloserEnemies().ElementAtOrDefault(index);
}

public class PlayerPosition : BaseTargetField
{
    public override Vector2 GetVector3() => Heroine.Position;
}

/// <summary>At the heroine, and the skill's lines move with her.</summary>
public sealed class PlayerTransformChildPosition : PlayerPosition
{
    public override Node TargetTr() => Heroine.Node;
}
