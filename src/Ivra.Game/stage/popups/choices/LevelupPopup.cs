namespace Ivra.Stage;

/// <summary>The choice of one skill or trait at each level. The rerolls are shared by all levels of a stage.</summary>
public sealed class LevelupPopup : Component
{
    public required LevelupSlotObj[] slotobjs;
    public required Label refreshText;
    public required Button refreshButton;

    public void ShowUI()
    {
        Node.Active = true;
        SetText();
        SetSkillData();
    }

    /// <summary>With nothing left to offer, the level is taken without a choice.</summary>
    public void SetSkillData()
    {
        var offers = SkillTraitPoolListManager.Instance.GetPoolList_LevelUp();
        OfferSlot.Deal(slotobjs, offers);
        if (offers is [])
            PlayerManager.Instance.LevelUp();
    }

    public void SetText()
    {
        var heroine = PlayerManager.Instance;
        refreshText.Text = $"({heroine.rerollCount}/{heroine.TotalStatValue.ReRoll})";
        refreshButton.Interactable = heroine.rerollCount > 0;
    }

    public void Refresh()
    {
        if (PlayerManager.Instance.rerollCount <= 0)
            return;
        PlayerManager.Instance.rerollCount--;
        SetText();
        SoundController.Instance.UI_MainBTN();
        SetSkillData();
    }

    public void HideUI() => Node.Active = false;
}
