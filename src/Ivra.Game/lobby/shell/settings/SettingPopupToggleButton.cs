/*
 * Each press inverts the stored IsOff flag of one setting, then runs the same InitSetting that
 * OnEnabled uses, so the two pictures and the applied setting both follow the flag.
 */
namespace Ivra.Lobby;

/// <summary>Shows one of the player's settings, and flips it.</summary>
public sealed class SettingPopupToggleButton : Component
{
    public enum ButtonType { BGM_btn, SOUND_btn, PUSH_btn, VIBRATION_btn }

    public required ButtonType btnType;
    public required Node onEffectObj, offEffectObj;

    /// <summary>
    /// VIBRATION_btn has no arm of its own: it falls to Vibration, as would a value added later.
    /// </summary>
    PlayerSetting Setting => btnType switch
    {
        ButtonType.BGM_btn => PlayerSetting.Music,
        ButtonType.SOUND_btn => PlayerSetting.Effects,
        ButtonType.PUSH_btn => PlayerSetting.Push,
        _ => PlayerSetting.Vibration,
    };

    public void InitSetting()
    {
        (onEffectObj.Active, offEffectObj.Active) = (!Setting.IsOff, Setting.IsOff);
        Setting.Apply();
    }

    public void onClick()
    {
        SoundController.Instance.UI_MainBTN();
        Setting.IsOff = !Setting.IsOff;
        InitSetting();
    }

    protected override void OnEnabled() => InitSetting();
}
