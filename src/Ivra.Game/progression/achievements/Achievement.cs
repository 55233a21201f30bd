namespace TN;

/// <summary>The step that the player stands at in one group of achievements.</summary>
public sealed class Achievement : ServerRecord
{
    public const string GROUP_ID_KEY = "groupId";

    public int groupId;
    public int progress;

    /// <summary>That step's reward was claimed.</summary>
    public bool accepted;
}
