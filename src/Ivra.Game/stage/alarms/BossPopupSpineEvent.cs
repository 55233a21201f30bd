namespace Ivra.Stage;

/// <summary>Plays a boss's announcement, and shows its words when the animation calls for them.</summary>
public sealed class BossPopupSpineEvent : Component
{
    public RigView? spine;
    public Node? ActiveObj_1, ActiveObj_2;
    public required string animationName, EventName_1, EventName_2;

    public void InitSetting()
    {
        spine?.Player.EventRaised += name =>
        {
            if (name == EventName_1)
                EventOneAct();
            else if (name == EventName_2)
                EventTwoAct();
        };
        spine?.Player.Play(animationName);
    }

    public void EventOneAct()
    {
        ActiveObj_1?.Active = true;
        ActiveObj_2?.Active = true;
    }

    /// <summary>The words stay, and fade with the banner.</summary>
    public void EventTwoAct() { }
}
