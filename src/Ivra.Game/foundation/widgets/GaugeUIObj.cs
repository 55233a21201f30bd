namespace Ivra.Foundation;

/// <summary>How many of the pieces for the next level are held.</summary>
public sealed class GaugeUIObj : Component
{
    public enum GaugeState { None, Lock, Fill, Upgrade, Max }

    /// <summary>In place of the pieces needed, once there is no next level.</summary>
    public const int AtMaximum = -1;

    public required Bar slider;
    public required Image? fillImage;

    /// <summary>The term of a word before the count.</summary>
    public string fillFrontAdd = "";

    public required Label fillText;
    public Node? upgradeObj;
    public Node[] lockObjs = [];

    int fillcnt, maxcnt;

    public GaugeState State => (fillcnt, maxcnt) switch
    {
        (0, 0) => GaugeState.Lock,
        (_, AtMaximum) => GaugeState.Max,
        _ => (float)fillcnt / maxcnt < 1 ? GaugeState.Fill : GaugeState.Upgrade,
    };

    public bool isLock => State == GaugeState.Lock;
    public bool isUpgrade => State == GaugeState.Upgrade;

    /// <summary>Above 1 when more pieces are held than needed.</summary>
    public float value => State switch { GaugeState.Lock => 0, GaugeState.Max => 1, _ => (float)fillcnt / maxcnt };

    public void ShowGauge(int fillAmout, int max)
    {
        Node.Active = true;
        (fillcnt, maxcnt) = (fillAmout, max);

        var front = fillFrontAdd.Length > 0 ? Localization.Translate(fillFrontAdd) + " " : "";
        slider.Value = value;
        fillText.Text = State == GaugeState.Max ? "MAX" : $"{front}{fillcnt}/{maxcnt}";
        fillText.Node.Active = !isLock;
        upgradeObj?.Active = isUpgrade;
        foreach (var lockObj in lockObjs)
            lockObj.Active = isLock;

        if (fillImage is null)
            Log.Error("fillImage is null");
        else
            fillImage.Color =
                Color.Parse(State == GaugeState.Max ? Util.COLOR_PURPLE : isUpgrade ? Util.COLOR_GREEN : Util.COLOR_YELLOW);
    }

    public void HideGauge() => Node.Active = false;
}
