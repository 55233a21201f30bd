using System.Globalization;

namespace Ivra.Backend;

/// <summary>Moments as the tables and the wire write them, always in UTC.</summary>
static class Dates
{
    const string Pattern = "yyyyMMddHHmmss";

    public static string Write(DateTime moment) => moment.ToString(Pattern, CultureInfo.InvariantCulture);

    public static DateTime? Read(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : null;
}
