namespace Ivra.Lobby;

/// <summary>Rewards behind a door. It has no popup type, and is shown as an object made from its template.</summary>
public sealed class GachaDoorPopup : TapToOpenPopup
{
    public const string TemplatePath = ProjectFolder + nameof(GachaDoorPopup);

    public RigView? door;

    protected override RigView? Figure => door;

    public void AnimationState_Complete(string animation)
    {
        if (animation == openAnim)
            OnClickOK();
    }

    public void ResultGacha() => Log.Info("Gacha Character Result");

    protected override void Listen(RigPlayer opening) => opening.Completed += AnimationState_Complete;
}
