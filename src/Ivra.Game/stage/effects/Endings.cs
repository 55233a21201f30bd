namespace Ivra.Stage;

/// <summary>On a floating text, whose parent is the pooled object.</summary>
public sealed class DestroyText : Component
{
    public void DestroyParent() => EffectManager.Instance.DeSpawnObject(Node.Parent!, 0);
}

/// <summary>Two ways for an animation to end what it shows.</summary>
public sealed class DestroyAnimObject : Component
{
    public Node? alarmPopup;

    public void DestroyParentObject() => alarmPopup?.Active = false;

    public void DestroyTarget() => Node.Destroy();
}

/// <summary>Destroys its node some seconds of game time after it is first active.</summary>
public sealed class DestroyTarget : Component
{
    public required float interval;

    protected override void OnStarted() => Node.DestroyAfter(interval);
}
