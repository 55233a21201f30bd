namespace Ivra.Stage;

/// <summary>The offer of one more life for an advertisement, shown over the frozen stage.</summary>
public sealed class RevivePopup : Component
{
    public required Label statText;

    public void ShowPopup(float life)
    {
        Node.Active = true;
        RefreshUI(life);
    }

    /// <param name="life">The extra health of a revive, in hundredths of a percent.</param>
    public void RefreshUI(float life)
    {
        SoundManager.instance.PlaySound("scene_5_door");
        statText.Text = $"(+{life / 100}%)";
    }

    public void Revive() => ADxManager.Instance.ShowRewardAD((watched, _) =>
    {
        if (!watched)
        {
            ADxManager.ShowError();
            return;
        }
        SoundController.Instance.UI_MainBTN();
        UIManager.Instance.reviveCount--;
        PlayerManager.Instance.RevivePlayer();
        InGameManager.Instance.reaperSummon = false;
        UIManager.Instance.CloseRevive(revived: true);
    });

    public void GameOver()
    {
        SoundController.Instance.UI_MainBTN();
        var hud = UIManager.Instance;
        hud.IsGameOver = true;
        hud.POPUP_GameOver();
        hud.CloseRevive(revived: false);
    }

    public void DeActivePopup() => Node.Active = false;
}
