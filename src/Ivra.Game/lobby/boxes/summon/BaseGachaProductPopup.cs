/*
 * Carries a summon from the click to the end of its animation. Summon locks the popup and buys the
 * chosen product, whose stored function posts the request through getSummon. SummonCallBack then
 * either plays the opening or unlocks the popup and shows the error. During the opening, the event
 * named endName calls ResultGacha, and the completed animation hides the popup. The isSummoning
 * flag spans all of this and turns away further summons.
 */
namespace Ivra.Lobby;

/// <summary>
/// An altar that summons once or ten times. It takes no input from the click until the summon has failed or played out.
/// </summary>
public abstract class BaseGachaProductPopup : PopupUI
{
    public const string rewardKey = QLLocalAPIBase.c_rewardKey;

    public required Node OnImg, OffImg;
    public required string openSound;
    public RigView? skeletonGraphic;
    public string idleAnim = "idle", openAnim = "open", endName = "end";
    public ProductSTO? oneSto, tenSto;
    public ProductUIObj? oneProduct, tenProduct;

    bool isSummoning;

    public bool IsEffect => PBUser.Instance.GachaEffectEnable;

    protected ProductUIObj? buyProduct { get; private set; }

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        InitSetting();
        Refresh();
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
    }

    public void InitSetting()
    {
        InitSpineSetting();
        InitProductSTO();
    }

    public override void Refresh() => (OnImg.Active, OffImg.Active) = (IsEffect, !IsEffect);

    /// <summary>
    /// True during a summon, the same answer with which TapToOpenPopup keeps the back key from
    /// leaving.
    /// </summary>
    public override bool BackBtnAction() => isSummoning;

    public void Click_Effect()
    {
        SoundController.Instance.UI_MainBTN();
        PBUser.Instance.GachaEffectEnable = !IsEffect;
        Refresh();
    }

    public void Click_Summon_1() => Summon(oneProduct);

    public void Click_Summon_10() => Summon(tenProduct);

    public void SummonEffectActive() => buyProduct?.BuyProduct();

    public void SpineOpenSetting() => skeletonGraphic?.Player.Play(openAnim);

    public void AnimationState_Event(string eventName)
    {
        if (eventName == endName)
            ResultGacha();
    }

    public void AnimationState_Complete(string animation)
    {
        if (animation == openAnim)
            HideUI();
    }

    protected virtual void InitProductSTO()
    {
        // The product must be set before its function, because SetFunc stores the function in the
        // product and drops it when there is none.
        oneProduct?.SetSTOData(oneSto);
        oneProduct?.SetFunc(() => getSummon(1));
        tenProduct?.SetSTOData(tenSto);
        tenProduct?.SetFunc(() => getSummon(10));
    }

    /// <summary>Posts the request, with <see cref="SummonCallBack"/> as its callback.</summary>
    protected abstract QLWebRequestAPI getSummon(int count);

    protected virtual void InitSpineSetting()
    {
        if (skeletonGraphic?.Player is not { } player)
            return;
        // Removing each handler before adding it keeps a single subscription when the popup is set
        // up again; otherwise one opening would call ResultGacha twice.
        player.EventRaised -= AnimationState_Event;
        player.EventRaised += AnimationState_Event;
        player.Completed -= AnimationState_Complete;
        player.Completed += AnimationState_Complete;
        player.Play(idleAnim, loop: true);
    }

    protected abstract void ResultGacha();

    protected virtual void SummonCallBack(int error, bool success, string errorCode, JSONObject? json)
    {
        // The answer can arrive after the popup is gone, and nothing here may be touched then.
        if (!this.IsAlive())
            return;
        if (success)
        {
            SoundManager.instance.PlaySound(openSound);
            SpineOpenSetting();
            return;
        }
        // Only a failure clears the flag here. After a success it stays set while the opening
        // plays, until OnDisabled clears it.
        activeBlock(isSummoning = false);
        ShowPopup(PopupType.CommonOKPopup, new CommonCheckPopupData(QLWebRequestAPIExtensions.GetErrorMessage(errorCode)));
    }

    protected override void OnEnabled() => QLWealth.OnChange += Refresh;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        QLWealth.OnChange -= Refresh;
        isSummoning = false;
    }

    void Summon(ProductUIObj? product)
    {
        // A product without data is refused before the lock is taken: its purchase would send no
        // request, so no callback would come to release the lock.
        if (isSummoning || product?.productSto is null)
            return;
        activeBlock(isSummoning = true);
        // Has to be set before the purchase starts, since SummonEffectActive buys this product and
        // RelicGachaProductPopup.getSummon reads its id.
        buyProduct = product;
        SummonEffectActive();
    }
}
