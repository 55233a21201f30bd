namespace Ivra.Stage;

/// <summary>The banner that announces a wave. It makes way for the revive offer and the result.</summary>
public sealed class AlarmObject : Component
{
    public Label? desc;
    public BossPopupSpineEvent? bossSpineEvent;

    public void SetText(WaveMonstersData data)
    {
        SoundController.Instance.AlarmSound_eventappear(data);
        if (data.IsWarning)
            InGameManager.Instance.EventCamereaZoom();
        bossSpineEvent?.InitSetting();
        desc?.Term = data.TextLang;
    }

    public void DeSpawnAlarmPopup() => Node.Destroy();

    protected override void OnFrame()
    {
        if (UIManager.Instance is { IsGameOver: true } or { revivePopupActive: true })
            DeSpawnAlarmPopup();
    }
}
