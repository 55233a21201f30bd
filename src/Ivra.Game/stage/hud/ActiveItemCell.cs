namespace Ivra.Stage;

/// <summary>The seconds left of one timed pick-up. It goes when they run out.</summary>
public sealed class ActiveItemCell : Component
{
    public required Image Icon;
    public required Label Text;

    ItemType ItemType;

    public float TimeCount { get; private set; }
    public bool IsStartTimer => TimeCount > 0;

    public void SetData(MonsterDropData drop, float value)
    {
        ItemType = drop.DropType;
        Util.SetUISpriteFileName(Icon, drop.Icon);
        Count(value);
    }

    public void RefreshCount(MonsterDropData drop, float value)
    {
        if (drop.DropType == ItemType)
            Count(value);
    }

    protected override void OnFrame() => Count(TimeCount - Time.Delta);

    void Count(float seconds)
    {
        TimeCount = MathF.Max(seconds, 0);
        // The runtime keeps the texts of small whole numbers, so this allocates nothing.
        Text.Text = ((int)MathF.Round(TimeCount)).ToString();
        if (!IsStartTimer)
            Node.Destroy();
    }
}
