/*
 * Couples a stored on/off preference with the action that puts it into effect. Setting IsOff only
 * stores the value; Apply must be called for it to be felt.
 */
namespace Ivra.Lobby;

/// <summary>A switch of the settings popup. It is stored as 1 while it is off, so that everything starts on.</summary>
public sealed class PlayerSetting(string key, Action<bool>? apply)
{
    public static readonly PlayerSetting Music = new("PlayerBGMMute", CheckCondition_BGM);
    public static readonly PlayerSetting Effects = new("PlayerSFXMute", CheckCondition_SFX);
    public static readonly PlayerSetting Push = new("PlayerMessage", CheckCondition_FB);
    /// <summary>
    /// Has no action, so Apply does nothing and the value matters only to code that reads IsOff.
    /// </summary>
    public static readonly PlayerSetting Vibration = new("PlayerVibe", null);

    public bool IsOff
    {
        get => Preferences.GetInt(key) == 1;
        set => Preferences.SetInt(key, value ? 1 : 0);
    }

    public void Apply() => apply?.Invoke(IsOff);

    static void CheckCondition_BGM(bool off)
    {
        // Lifts the mute before the music is requested. Applying the setting while it is on
        // therefore also asks for the lobby's music.
        SoundManager.instance.isMuteBGM = off;
        if (!off)
            SoundManager.instance.PlayBgm("bgm_lobby");
    }

    static void CheckCondition_SFX(bool off) => SoundManager.instance.isMuteSFX = off;

    static void CheckCondition_FB(bool off)
    {
        if (off)
            FirebaseMessageManager.Instance.Unsubscribe(FirebaseMessageManager.CommonTopic);
        else
            FirebaseMessageManager.Instance.Subscribe(FirebaseMessageManager.CommonTopic);
    }
}
