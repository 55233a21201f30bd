namespace Ivra.Lobby;

/// <summary>The pieces of a panel about a newly obtained character, for its popup to fill.</summary>
public sealed class NewCharacterInfoUI : BaseUISubScribe
{
    public required GradeChangeUI gradeui;
    public required Label cha_Name;
    public required CharacterSpine cha_Spine;
    public Action? loadComplete;

    public void RefreshUI() { }

    public override void SubScribe(bool active) { }
}

/// <summary>Holds the figure among a selected character's panels.</summary>
public sealed class SelectCharacterSpineUI : Component
{
    public required CharacterSpine figure;

    public void RefreshUI() { }
}
