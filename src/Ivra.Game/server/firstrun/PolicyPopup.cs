/*
 * Shows one of two buttons, agree to all or start, depending on the two toggles. Each toggle
 * change reaches ValueChange, which picks the button again. StartGame stores the consent, informs
 * TitleUI and closes the popup after a short thanks.
 */
namespace Ivra.Server;

/// <summary>Covers the title until the player has agreed to both documents.</summary>
public sealed class PolicyPopup : PopupUI
{
    public const string ConsentKey = "UserPolicyCheck";
    const float ThanksSeconds = 0.5f;

    public required Toggle policyToggle_1, policyToggle_2;
    public required Node agreeBtn, okayBtn, allAgreeTextOn_text;
    public required string url_1, url_2;

    public void Click_AgreeButton()
    {
        SoundController.Instance.UI_MainBTN();
        // Nothing here swaps the buttons directly; that relies on the toggles raising Changed,
        // which the template ties to ValueChange.
        policyToggle_1.IsOn = policyToggle_2.IsOn = true;
    }

    public void ValueChange()
    {
        SoundController.Instance.UI_MainBTN();
        CheckToggleCondition();
    }

    public void StartGame()
    {
        SoundController.Instance.UI_MainBTN();
        Preferences.SetInt(ConsentKey, 1);
        TitleUI.Instance.isPolicyCompleate = true;
        TitleUI.Instance.CheckPolicyCondition();
        allAgreeTextOn_text.Active = true;
        activeBlock(true);
        StartRoutine(CloseSoon());
    }

    public void OnButtonClick_url1() => Links.Follow(url_1);

    public void OnButtonClick_url2() => Links.Follow(url_2);

    /// <summary>
    /// Sets the first state of the buttons, before any toggle has changed.
    /// </summary>
    protected override void OnCreated() => CheckToggleCondition();

    void CheckToggleCondition()
    {
        okayBtn.Active = policyToggle_1.IsOn && policyToggle_2.IsOn;
        agreeBtn.Active = !okayBtn.Active;
    }

    IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ThanksSeconds);
        HideUI();
    }
}
