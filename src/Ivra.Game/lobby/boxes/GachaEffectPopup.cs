/*
 * Plays the opening of a bought product's box. The product's effect type selects one of five rigs
 * as the Figure, and SetPopupInfo hides the others. While the opening plays, the rig raises named
 * events: one sets off sound, flash and confetti, the other closes the popup through OnClickOK.
 */
using static Ivra.Tables.ProductData;

namespace Ivra.Lobby;

/// <summary>The closed box of a product that was just bought.</summary>
public sealed class GachaEffectPopup : TapToOpenPopup
{
    /// <summary>
    /// Have to match the event names in the rigs' animations, or the popup would neither flash nor
    /// close by itself.
    /// </summary>
    const string event_open = "open", event_end = "end";

    public RigView? NormalBox, RareBox, CharacterBox, RelicBox, EventBox;
    public Label? boxName;

    /// <summary>The light and confetti of the moment when the lid flies open.</summary>
    public Tween? flash;
    public ParticleEmitter? confetti;

    public GachaRewardEffectType effectType => PopupData?.productData?.GachaRewardEffect ?? GachaRewardEffectType.None;

    /// <summary>
    /// NormalBox gives index 0. An index outside the array gives null, and so no figure.
    /// </summary>
    protected override RigView? Figure => Boxes.ElementAtOrDefault(effectType - GachaRewardEffectType.NormalBox);

    /// <summary>
    /// The order has to follow that of GachaRewardEffectType from NormalBox on, because Figure
    /// turns the enum value into an index.
    /// </summary>
    RigView?[] Boxes => [NormalBox, RareBox, CharacterBox, RelicBox, EventBox];

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        // Without a Figure each box is hidden, as none of them equals null.
        foreach (var box in Boxes)
            box?.Node.Active = box == Figure;
        boxName?.Term = PopupData?.productData?.getNameTerm;
    }

    public void HandleEvent_Open(string eventName)
    {
        if (eventName != event_open)
            return;
        SoundController.Instance.PopupGachaOpen();
        flash?.Restart();
        confetti?.Emit(Sparkles.Shower);
    }

    public void HandleEvent_End(string eventName)
    {
        if (eventName == event_end)
            OnClickOK();
    }

    protected override void Listen(RigPlayer opening)
    {
        opening.EventRaised += HandleEvent_Open;
        opening.EventRaised += HandleEvent_End;
    }
}
