namespace Ivra.Foundation;

/// <summary>Counts the number of the label on its node from the old value to a new one, on game time.</summary>
public sealed class ChangeNumberAnimate : Component
{
    public enum PrintType { Normal, Percentage, Number }

    public enum PlayMode { Auto, Manual }

    const int Thousand = 1000;

    /// <summary>A number with no more than this many of a unit is written in the unit below.</summary>
    const int FewestOfAUnit = 10;

    /// <summary>The marks of a thousand, a million and so on. Without any, <see cref="CurrentPrintType"/> holds.</summary>
    public string[] mark = [];

    public string FrontStr = "", BackStr = "";
    public PrintType CurrentPrintType;
    public PlayMode m_playMode;

    decimal prevValue;
    float timer;

    public decimal CurrentValue { get; private set; }
    public decimal NextValue { get; private set; }
    public bool IsChangeValue { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>The seconds that a count lasts.</summary>
    public float GameFinissIncreaseNumberAnimationTime { get; set; } = 0.7f;

    public float PrefixPlaySpeed { private get; set; } = 1;
    public Label label => field ??= Node.Require<Label>();

    public void SetPrintType(PrintType type) => CurrentPrintType = type;

    public void SetAnimationTime(float time) => GameFinissIncreaseNumberAnimationTime = time;

    public void SetValue(decimal value) => SetValue(value, GameFinissIncreaseNumberAnimationTime);

    public void SetValue(decimal value, float time)
    {
        if (value == (IsChangeValue ? NextValue : CurrentValue))
        {
            Redraw();
            return;
        }
        (NextValue, prevValue, timer, IsChangeValue) = (value, CurrentValue, 0, true);
        SetAnimationTime(time);
        IsPlaying |= m_playMode == PlayMode.Auto;
    }

    /// <summary>Shows a value at once; with <paramref name="force"/>, as a bare whole number.</summary>
    public void SetText(decimal value, bool force = false)
    {
        (NextValue, prevValue, CurrentValue) = (value, CurrentValue, value);
        if (force)
            label.Text = $"{decimal.Truncate(value)}";
        else
            Redraw();
        IsChangeValue = IsPlaying = false;
    }

    public void Play()
    {
        if (IsChangeValue)
            IsPlaying = label.Node.Active = true;
    }

    public void Stop() => IsPlaying = false;

    public void ResetText()
    {
        (prevValue, CurrentValue, IsChangeValue) = (0, 0, false);
        Redraw();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || !IsChangeValue)
            return;
        var before = timer;
        timer += Time.Delta * PrefixPlaySpeed;
        if (before == 0)
            return;
        var progress = timer >= GameFinissIncreaseNumberAnimationTime ? 1 : timer / GameFinissIncreaseNumberAnimationTime;
        CurrentValue = progress == 1 ? NextValue : prevValue + (NextValue - prevValue) * (decimal)progress;
        Redraw();
        if (before >= GameFinissIncreaseNumberAnimationTime)
            IsChangeValue = IsPlaying = false;
    }

    void Redraw()
    {
        var number = mark.Length > 0 ? Abbreviated(CurrentValue) : CurrentPrintType switch
        {
            PrintType.Normal => $"{CurrentValue}",
            PrintType.Percentage => $"{CurrentValue:P1}",
            PrintType.Number => $"{CurrentValue:N0}",
            _ => null,
        };
        if (number is not null)
            label.Text = FrontStr + number + BackStr;
    }

    string Abbreviated(decimal value)
    {
        // How many there are of the greatest unit that has a mark, and of the unit below it in all.
        var (top, units, lesser) = (0, value, value);
        while (top < mark.Length && units >= Thousand)
            (top, units, lesser) = (top + 1, decimal.Floor(units / Thousand), units);

        return top > 0 && units > FewestOfAUnit ? $"{decimal.Floor(lesser / Thousand * 100) / 100:#.##}{mark[top - 1]}"
            : top > 1 ? $"{lesser:#.##}{mark[top - 2]}"
            : $"{value:N0}";
    }
}
