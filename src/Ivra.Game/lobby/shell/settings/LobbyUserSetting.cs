namespace Ivra.Lobby;

/// <summary>Applies the stored sound and push settings whenever it is shown, without starting any music.</summary>
public sealed class LobbyUserSetting : Component
{
    protected override void OnEnabled()
    {
        SoundManager.instance.isMuteBGM = PlayerSetting.Music.IsOff;
        PlayerSetting.Effects.Apply();
        PlayerSetting.Push.Apply();
    }
}
