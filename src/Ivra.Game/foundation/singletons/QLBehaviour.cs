namespace Ivra.Foundation;

/// <summary>The base of the game's screens and objects.</summary>
public class QLBehaviour : Component
{
    int m_childnum = -1;

    /// <summary>The sibling index as it was when first asked for. Setting -1 makes it look again.</summary>
    public int ChildNum
    {
        get => m_childnum == -1 ? m_childnum = GetChildNum() : m_childnum;
        set => m_childnum = value;
    }

    /// <summary>-1 for an object at the top of its scene.</summary>
    public int GetChildNum() => Node.Parent == Scenes.Root || Node.Parent == Scenes.Persistent ? -1 : Node.SiblingIndex;
}
