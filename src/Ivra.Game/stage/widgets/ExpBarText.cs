namespace Ivra.Stage;

/// <summary>The experience bar. It opens the level-up choice whenever it is full, and its level counts those times.</summary>
public sealed class ExpBarText : Component
{
    public required Label playerLevel, playerExp;
    public required Node exp_gauge;

    public int Level => PlayerManager.Instance.Level;
    public int Exp => PlayerManager.Instance.Exp;

    Bar slider => field ??= Node.Require<Bar>();

    public void SetLevelText(string level) => playerLevel.Text = "Lv " + level;

    public void SetExpText(string exp) => playerExp.Text = exp + "%";

    public void RefreshUI()
    {
        slider.Value = PlayerManager.Instance.sliderValue;
        exp_gauge.Active = slider.Value > 0;
        SetExpText($"{slider.Value * 100:F1}");
        if (!PlayerManager.Instance.IsMaxExp)
            return;
        SetLevelText($"{Level}");
        UIManager.Instance.Popup_LevelUp();
    }

    protected override void OnStarted()
    {
        SetLevelText("0");
        SetExpText("00.0");
        exp_gauge.Active = false;
    }
}
