namespace Ivra.Stage;

/// <summary>The button that cycles the game's speed. The choice holds for later runs too.</summary>
public sealed class InGameSpeedController : Component
{
    public const string SpeedKey = "InGameSpeed";

    const float Normal = 1, Fast = 1.5f, Fastest = 2;

    public required Label text;

    public float currentTimeScale { get; private set; } =
        Preferences.GetFloat(SpeedKey) is (Fast or Fastest) and var kept ? kept : Normal;

    /// <summary>Does nothing while the stage stands still.</summary>
    public void changeSpeed()
    {
        if (Time.Scale < Normal)
            return;
        currentTimeScale = Time.Scale switch { < Fast => Fast, < Fastest => Fastest, _ => Normal };
        Time.Scale = UIManager.Instance.currentGlobalTimeScale = currentTimeScale;
        Preferences.SetFloat(SpeedKey, currentTimeScale);
        ShowSpeed();
    }

    protected override void OnCreated() => ShowSpeed();

    void ShowSpeed() => text.Text = $"x{currentTimeScale}";
}
