using System.Globalization;

namespace Ivra.Skills;

/// <summary>The two ways in which values are read from text: strictly, which throws, and tolerantly, which gives 0.</summary>
static class NumberText
{
    public static int StrictInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static float StrictFloat(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static int TolerantInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static float TolerantFloat(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var real) ? real : 0;

    /// <summary>A fraction is no whole number, so where one is wanted it gives 0.</summary>
    public static double Tolerant(string text, bool isFloat) => isFloat ? (double)TolerantFloat(text) : TolerantInt(text);
}
