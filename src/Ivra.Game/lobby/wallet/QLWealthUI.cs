namespace Ivra.Lobby;

/// <summary>An icon and a number that follows the balance of one currency.</summary>
public sealed class QLWealthUI : QLBehaviour
{
    public WealthType welthType;
    public Image? wealthIcon;
    public ChangeNumberAnimate? lebel;

    long Balance => QLDBManager.Wealth.GetWealth(welthType);

    public void InitSetting(WealthType type)
    {
        welthType = type;
        Refresh();
    }

    public void Refresh()
    {
        lebel?.SetText(Balance);
        wealthIcon?.Sprite = ResourceManager.LoadSprite(QLWealth.GetWealthIcon(welthType), PBUser.UIAtlas);
    }

    public void RefreshAnimate() => lebel?.SetValue(Balance);

    public void OnClickShopBtn() { }

    // The balance may have changed while the widget was hidden and not listening.
    protected override void OnEnabled()
    {
        QLWealth.OnChangeWealth += HandleChange;
        lebel?.SetPrintType(ChangeNumberAnimate.PrintType.Number);
        Refresh();
    }

    protected override void OnDisabled() => QLWealth.OnChangeWealth -= HandleChange;

    void HandleChange(WealthType type)
    {
        if (type == welthType)
            RefreshAnimate();
    }
}
