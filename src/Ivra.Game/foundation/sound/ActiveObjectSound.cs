namespace Ivra.Foundation;

/// <summary>Plays an effect whenever its object is shown.</summary>
public sealed class ActiveObjectSound : Component
{
    public required string soundName;

    protected override void OnEnabled()
    {
        if (!string.IsNullOrEmpty(soundName))
            SoundManager.instance.PlaySound(soundName);
    }
}
