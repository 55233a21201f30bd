namespace Ivra.Lobby;

/// <summary>A panel that shows what was just gained, and goes by itself.</summary>
public sealed class RecivePopup : Component
{
    const float StaySeconds = 1.5f;

    public List<GachaResultCell> resultCells = [];

    /// <summary>Shows the panel for its whole time, even if it is still up.</summary>
    public void ShowAnew()
    {
        Node.Active = false;
        Node.Active = true;
    }

    public void ShowReceive(IReadOnlyList<ConsumeData>? list)
    {
        foreach (var (index, cell) in resultCells.Index())
            cell.InitSetting(list?.ElementAtOrDefault(index));
    }

    protected override void OnEnabled() => StartRoutine(HideLater());

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(StaySeconds);
        Node.Active = false;
    }
}
