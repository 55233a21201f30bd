/*
 * Feeds a queue of new items through one fade-in tween. Each press restarts the tween, its
 * completion takes one item off the queue and passes it to ActEvent, and a press on an empty queue
 * closes the popup instead. A derived class fills the queue in SetQueue, draws the item in
 * ActEvent and then calls BlockOff, which lifts the block that FadeIn set.
 */
namespace Ivra.Lobby;

/// <summary>Presents newly obtained items one after another, and closes after the last.</summary>
public abstract class BaseNewGachaPopup<T> : PopupUI
{
    public required Tween fadeInanimation;

    protected readonly Queue<T> Newqueue = new();
    protected GachaResultPopupData? popupdata;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        popupdata = popupData as GachaResultPopupData;
        Newqueue.Clear();
        // Runs after popupdata is assigned, so the hook can read it, and after the clear, so
        // leftovers of an earlier showing are not repeated.
        SetQueue();
        AddInitSetting();
        fadeInanimation.Completed = ShowQueued;
        base.SetPopupInfo(popupType, popupData, okAction, cancelAction, param);
        // Stays last, because an empty queue makes it close the popup at once.
        FadeIn();
    }

    public void Click_Next()
    {
        SoundController.Instance.UI_MainBTN();
        FadeIn();
    }

    public void Click_Skip()
    {
        SoundController.Instance.UI_MainBTN();
        Newqueue.Clear();
        HideAction_OK();
    }

    /// <summary>For the derived popup to call once the item is in view.</summary>
    public void BlockOff()
    {
        activeBlock(false);
        fadeInanimation.Rewind();
        SoundController.Instance.GachaResult();
    }

    protected virtual void SetQueue() { }

    protected virtual void AddInitSetting() { }

    protected abstract void ActEvent(T item);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Log.Info("Complete New  -> set Old");
    }

    void FadeIn()
    {
        if (Newqueue.Count == 0)
        {
            HideAction_OK();
            return;
        }
        activeBlock(true);
        fadeInanimation.Restart();
    }

    void ShowQueued()
    {
        if (Newqueue.TryDequeue(out var item))
            ActEvent(item);
    }
}
