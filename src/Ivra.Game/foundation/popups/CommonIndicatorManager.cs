/*
 * Counts the holders of one shared indicator, so each Show needs a Hide. Show wakes the existing
 * popup, or builds a new one when there is none or it has been destroyed; Hide puts it to sleep
 * when the count reaches zero.
 */
namespace Ivra.Foundation;

/// <summary>The busy indicator, which blocks all input for as long as anybody holds it.</summary>
public static class CommonIndicatorManager
{
    public const string TemplatePath = PopupUI.ProjectFolder + "CommonIndicatorPopup";

    static PopupUI? m_popup;
    static int m_retainCount;

    public static bool IsShowIndicator => m_retainCount > 0;

    public static void Show()
    {
        m_retainCount++;
        if (m_popup.IsAlive())
        {
            m_popup.Node.Active = true;
            return;
        }
        CommonUIManager.SetInstance();
        var parent = CommonUIManager.HasInstance ? CommonUIManager.Instance.MainCanvas?.Node : null;
        m_popup = ResourceManager.CreateUIAsset(parent, TemplatePath)?.Get<PopupUI>();
    }

    public static void Hide(int decrement = 1)
    {
        // Stopping at zero keeps a surplus Hide from cancelling the next Show, which would
        // otherwise only raise -1 to 0.
        m_retainCount = Math.Max(m_retainCount - decrement, 0);
        if (m_retainCount == 0 && m_popup.IsAlive())
            m_popup.Node.Active = false;
    }

    /// <summary>Lets go for every holder.</summary>
    public static void HideCompulsion()
    {
        if (IsShowIndicator)
            Log.Warning("Act HideCompulsion");
        Hide(m_retainCount);
    }
}
