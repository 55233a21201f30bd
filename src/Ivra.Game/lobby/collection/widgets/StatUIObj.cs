namespace Ivra.Lobby;

/// <summary>One base stat: its present value, or that and the value of a previewed level.</summary>
public sealed class StatUIObj : Component
{
    public required Label StatName, StatValue;

    /// <summary>The present value, shown beside a previewed one that differs.</summary>
    public required Label formerValue;

    StatType statType = StatType.None;
    StatData? statdata, changedata;

    public bool IsShow { get; private set; }

    public void ShowData(StatType type, StatData? current, StatData? change)
    {
        (statType, statdata, changedata, IsShow) = (type, current, change, type != StatType.None);
        RefreshUI();
    }

    public void HideData()
    {
        IsShow = false;
        RefreshUI();
    }

    public void RefreshUI()
    {
        StatName.Node.Active = StatValue.Node.Active = formerValue.Node.Active = IsShow;
        if (!IsShow)
            return;
        StatName.Term = statType.ToString();
        formerValue.Text = statdata?.GetValueStr(statType) ?? "";
        StatValue.Text = changedata?.GetValueStr(statType) ?? formerValue.Text;
        formerValue.Node.Active = StatValue.Text != formerValue.Text;
        StatValue.Color = CollectionColors.Value(formerValue.Node.Active);
    }
}
