namespace Ivra.Foundation;

/// <summary>A count that the player steps between zero and a maximum.</summary>
public sealed class PlusMinusController : Component
{
    public Label? currentCountText;
    public Button? minusBtn, plusBtn, maxBtn;

    Action? changeAct;
    int _max, _count;

    /// <summary>Only the plus button keeps to the maximum.</summary>
    public int currentCount
    {
        get => _count;
        set
        {
            _count = value >= 0 || value > _max ? value : 0;
            minusBtn?.Interactable = _count > 0;
            plusBtn?.Interactable = _count < _max;
            currentCountText?.Text = _count.ToString();
            changeAct?.Invoke();
        }
    }

    /// <summary>The lower limit is zero, whatever <paramref name="minCount"/> says.</summary>
    public void InitSetting(int minCount, int maxCount, Action? action)
    {
        (_max, changeAct) = (maxCount, action);
        plusBtn?.Clicked = Click_Plus;
        minusBtn?.Clicked = Click_Minus;
        maxBtn?.Clicked = Click_Max;
        currentCount = 0;
    }

    public int CurrentCount() => _count;

    public void Click_Plus() => StepTo(_count + 1);

    public void Click_Minus() => StepTo(_count - 1);

    public void Click_Max()
    {
        if (maxBtn is not null)
            StepTo(Math.Max(_max, 0));
    }

    void StepTo(int count)
    {
        SoundController.Instance.UI_MainBTN();
        currentCount = count;
    }
}
