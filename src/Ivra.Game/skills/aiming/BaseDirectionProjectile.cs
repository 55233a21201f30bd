namespace Ivra.Skills;

/// <summary>Chooses the direction of a shot. The zero vector counts as pointing right.</summary>
public abstract class BaseDirectionProjectile
{
    protected BaseDirectionProjectile() => Refresh();

    public Vector2 FaceDir { get; set; }

    /// <summary>It must be refreshed every frame, not only before a shot.</summary>
    public virtual bool IsUpdate => false;

    public abstract void Refresh();

    /// <summary>The direction as it is now.</summary>
    public Vector2 GetDir()
    {
        Refresh();
        return FaceDir;
    }

    public void Track()
    {
        if (IsUpdate)
            Refresh();
    }
}

/// <summary>The way that the stick was last held.</summary>
public class JoystickDirection : BaseDirectionProjectile
{
    public override bool IsUpdate => true;

    public override void Refresh()
    {
        if (PlayerManager.Instance.GetJoystickeVec().Normalized() is var held && held != Vector2.Zero)
            FaceDir = held;
    }
}

public sealed class JoystickNearestDirection : JoystickDirection;

public sealed class RandomDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Rng.InsideUnitCircle();
}

public sealed class NearestDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir =
        EnemyManager.Instance.GetCloserEnemyWithTransform(Heroine.Node, null, -1)?.Node.Position - Heroine.Position ?? default;
}

public sealed class HorizontalDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Heroine.Node.Right;
}

public sealed class VerticalDirection : BaseDirectionProjectile
{
    public override void Refresh() => FaceDir = Heroine.Node.Up;
}
