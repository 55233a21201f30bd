namespace Ivra.Lobby;

/// <summary>A rarity by name, on a plate of its colour.</summary>
public sealed class GradeBadge : Component
{
    static readonly string[] Names = ["COMMON", "RARE", "EPIC", "LEGENDARY", "MYTHIC"];

    public required Image GradeIcon;
    public required Label GradeText;

    public void Show(int rarity)
    {
        GradeIcon.Color = PBUtill.GradeColor(rarity);
        GradeText.Text = Names.ElementAtOrDefault(rarity - 1) ?? GradeText.Text;
    }
}
