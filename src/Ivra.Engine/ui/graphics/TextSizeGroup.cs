namespace Ivra.Engine;

/// <summary>
/// Labels that stand side by side, as on a row of buttons, and so shrink alike: where one must shrink to fit, every one
/// shows at the same share of its own size, though never below its smallest.
/// </summary>
public sealed class TextSizeGroup
{
    readonly List<Label> members = [];

    public TextSizeGroup(params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
            Add(label);
    }

    public void Add(Label label)
    {
        label.SizeGroup?.members.Remove(label);
        members.Add(label);
        label.SizeGroup = this;
    }

    /// <summary>
    /// Of its own size, the share at which the label that has to shrink most fits. Hidden and empty ones do not count.
    /// </summary>
    internal float Share
    {
        get
        {
            var share = 1f;
            foreach (var member in members)
            {
                if (member.Node.IsActiveInScene && member.Text.Length > 0)
                    share = MathF.Min(share, member.OwnShare);
            }
            return share;
        }
    }
}
