namespace Ivra.Server;

/// <summary>An explanation that is read once and then goes for good.</summary>
public sealed class TutorialPopup : Component
{
    /// <summary>Also lets the stage run.</summary>
    public void Click_Popup()
    {
        Time.Scale = Preferences.GetFloat(InGameSpeedController.SpeedKey, 1);
        CommonUIManager.Instance.ActiveIngamePopup(false);
        Click_JustDestroyPopup();
    }

    public void Click_JustDestroyPopup()
    {
        SoundController.Instance.UI_MainBTN();
        Node.Destroy();
    }
}
