namespace Ivra.Server;

/// <summary>The first scene: asks once for the notification permission, and leads to the title.</summary>
public sealed class SplashUI : Component
{
    const string PermissionKey = "android.permission.POST_NOTIFICATIONS";

    public required Tween intro;

    protected override void OnStarted()
    {
        intro.Completed = () => SceneController.Instance.LoadScene(nameof(SceneEnum.Title));
        if (Preferences.GetInt(PermissionKey) != 0)
            return;
        if (!App.Device.NotificationsAllowed)
            App.Device.RequestNotifications();
        Preferences.SetInt(PermissionKey, 1);
    }
}
