/*
 * Shows a heroine's rig, keeps it idling and lets it react to a touch. InitSetData loads the rig
 * and starts the idle loop; Click_Touch plays one animation and passes Refresh as its end
 * callback, which brings the idle loop back. A single callback is pending at a time, so a newly
 * started animation replaces the previous one's.
 */
namespace Ivra.Lobby;

/// <summary>A heroine's large figure in the lobby.</summary>
public sealed class CharacterSpine : Component
{
    const string Idle = "idle";

    public required RigView mSpine;
    public string touchAnim = "attack";
    public string SoundName = "touch_1";

    Action? endCallback;

    public string characterSpineName { get; private set; } = "";

    public void InitSetData(CharacterData? data)
    {
        Node.Active = data is not null;
        if (data is not null)
            InitSetData(data.Model, null);
    }

    public void InitSetData(string modelName, Action? loadCallBack)
    {
        characterSpineName = modelName;
        if (modelName == "")
            return;
        // If the rig cannot be loaded, the previous one stays on view and loadCallBack is not
        // called.
        if (ResourceManager.LoadSpine("lobby_" + modelName) is not { } rig)
        {
            Log.Error("CharacterSpine LoadDataAsset Fail , spineName = " + modelName);
            return;
        }
        mSpine.Player.Rig = rig;
        loadCallBack?.Invoke();
        Refresh();
    }

    public void Refresh() => Animation(Idle, isloop: true, null);

    public void Animation(string anim, bool isloop, Action? endcallback)
    {
        if (mSpine.Player.Rig is null)
            return;
        endCallback = endcallback;
        mSpine.Player.Play(anim, isloop);
    }

    public void Click_Touch()
    {
        SoundManager.instance.PlaySound(SoundName);
        Animation(touchAnim, isloop: false, Refresh);
    }

    protected override void OnCreated() => mSpine.Player.Completed += HandleCompleted;

    protected override void OnEnabled() => QLDBCharacter.OnChangeList += Refresh;

    protected override void OnDisabled() => QLDBCharacter.OnChangeList -= Refresh;

    void HandleCompleted(string animation)
    {
        // Cleared before the call, because the callback may start an animation with a callback of
        // its own, which clearing afterwards would erase.
        var action = endCallback;
        endCallback = null;
        action?.Invoke();
    }
}
