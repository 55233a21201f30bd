namespace Ivra.Lobby;

/// <summary>A part of a screen that listens to events exactly while it is shown.</summary>
public abstract class BaseUISubScribe : QLBehaviour
{
    public abstract void SubScribe(bool active);

    protected override void OnEnabled() => SubScribe(true);

    protected override void OnDisabled() => SubScribe(false);
}
