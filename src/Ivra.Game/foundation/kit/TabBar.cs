namespace Ivra.Foundation;

/// <summary>A row of buttons of which one is lit.</summary>
public sealed class TabBar : Component
{
    public List<Button> Tabs { get; } = [];

    /// <summary>Setting it changes the look alone.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tabs.Count; i++)
                Tabs[i].SetStyle(i == value ? ButtonStyle.Blue : ButtonStyle.Quiet);
        }
    }
}
