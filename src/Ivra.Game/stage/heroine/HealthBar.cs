namespace Ivra.Stage;

/// <summary>A bar for show, which stands at one fill.</summary>
public sealed class HealthBar : Component
{
    const float Fill = 0.4f;

    public required WorldBar fillObject;

    protected override void OnStarted() => fillObject.Value = Fill;
}
