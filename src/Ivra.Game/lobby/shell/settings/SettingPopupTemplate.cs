/*
 * Builds the settings dialog: four switches, the language choice and the account section in one
 * scrolling area. The popup component is created first, because its account section and version
 * label are also placed in the layout, and it is attached to the dialog last.
 */
using ButtonType = Ivra.Lobby.SettingPopupToggleButton.ButtonType;

namespace Ivra.Lobby;

static class SettingPopupTemplate
{
    [Resource(PopupUI.ProjectFolder + nameof(PopupType.SettingPopup))]
    static SetPopup Build()
    {
        var popup = new SetPopup { AccountSetting = AccountSettingTemplate.Build(), Version_text = Kit.Label(TextStyle.Note) };
        var options = Kit.Scroll(
            Kit.Well(Kit.Grid(2,
                Switch(ButtonType.BGM_btn, "icon_music", "Setting_Music"),
                Switch(ButtonType.SOUND_btn, "icon_sound", "Setting_Sound"),
                Switch(ButtonType.PUSH_btn, "icon_bell", "Setting_Push"),
                Switch(ButtonType.VIBRATION_btn, "icon_vibration", "Setting_Vibration")).Gap(8)).Pad(12),
            Kit.Label(TextStyle.Highlight, "Setting_Language"),
            LanguageChoice.Build(),
            Kit.Label(TextStyle.Highlight, "Setting_Account"),
            popup.AccountSetting);
        options.Content.Pad(0);
        // The version label is passed beside the scroll area, not inside it, so it does not scroll
        // away with the options.
        return Kit.Dialog("Tab_Setting", options.MaxHeight(965), popup.Version_text)
            .Named(nameof(PopupType.SettingPopup))
            .Attach(popup);
    }

    static Button Switch(ButtonType type, string icon, string term)
    {
        // The toggle holds both faces, and both are placed in the row, so it can switch between
        // them without rebuilding anything.
        var toggle = new SettingPopupToggleButton
        {
            btnType = type,
            onEffectObj = Kit.SwitchFace(on: true),
            offEffectObj = Kit.SwitchFace(on: false),
        };
        // The whole row is pressable, not just the face, and the term serves both as its caption
        // and as the button's name.
        return Kit.Row(
                Kit.Column(Kit.Icon(icon, 44).AlignSelf(Align.Center), Kit.Label(TextStyle.Caption, term)).Gap(0).Flex(),
                toggle.onEffectObj, toggle.offEffectObj)
            .Gap(8).Pad(0, 0, 12, 0).Height(Kit.TargetSize).Add(toggle).Pressable(term, toggle.onClick);
    }
}
