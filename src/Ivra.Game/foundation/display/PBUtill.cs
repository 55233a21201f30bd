/*
 * Maps a grade to a fixed colour, with one grey for any grade outside 1 to 7, and an Awaken value
 * to a label.
 */
namespace Ivra.Foundation;

/// <summary>How grades and levels are shown.</summary>
public static class PBUtill
{
    public static Color GradeColor(int grade) => Color.Parse(grade switch
    {
        1 => "#bcbebd",
        2 => "#21d15b",
        3 => "#0385fe",
        4 => "#e63333",
        5 => "#06ffc2",
        6 => "#f8dd26",
        7 => "#0af6d7",
        _ => "#bbb4b4",
    });

    public static string LV_Str(IAwaken data) => $"LV.{data.Awaken}";
}
