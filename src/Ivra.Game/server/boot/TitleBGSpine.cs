namespace Ivra.Server;

/// <summary>The title's animated logo, lettered in the player's language.</summary>
public sealed class TitleBGSpine : Component
{
    RigView? BGspine;

    public bool IsEndAnim { get; set; }

    public void InitSpine()
    {
        Log.Debug(Localization.Language.ToLowerInvariant());
        BGspine?.Player.Skin = Localization.Language == Languages.Korean ? "kor" : "eng";
    }

    /// <summary>The logo has no farewell to play.</summary>
    public void ActEnter() => IsEndAnim |= BGspine is not null;

    protected override void OnCreated() => BGspine = Node.Get<RigView>();

    protected override void OnStarted() => InitSpine();
}
