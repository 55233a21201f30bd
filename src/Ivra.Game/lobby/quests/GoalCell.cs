namespace Ivra.Lobby;

/// <summary>A row with a count to reach and a reward for reaching it.</summary>
public abstract class GoalCell : Component
{
    public Label Name = null!, progressCount = null!;
    public Bar slider = null!;
    public GachaResultCell rewardCell = null!;
    public Button receiveBtn = null!;

    /// <summary>Takes the button's place when nothing is left to claim.</summary>
    public Node Complete = null!;

    protected ConsumeData? reward;

    public abstract void Refresh();

    public abstract void Click_Receive();

    protected static float Fraction(long count, int target) => count > 0 ? (float)count / target : 0;

    protected void Show(long count, int target, float fill, bool isDone)
    {
        progressCount.Text = $"(<color={Util.COLOR_GREEN}>{count}</color>/{target})";
        slider.Value = fill;
        rewardCell.InitSetting(reward);
        receiveBtn.Interactable = fill >= 1 && !isDone;
        receiveBtn.Node.Active = !isDone;
        Complete.Active = isDone;
    }
}
