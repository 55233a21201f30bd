namespace Ivra.Foundation;

/// <summary>An image in the colour of a grade, hidden for whatever has none.</summary>
public sealed class GradeChangeUI : Component
{
    public required Image colorImage;

    public void SetColor(IGrade gradeData)
    {
        Node.Active = gradeData.Grade > 0;
        colorImage.Color = PBUtill.GradeColor(gradeData.Grade);
    }
}
