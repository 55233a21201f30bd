using System.Globalization;

namespace Ivra.Server;

/// <summary>Dates as the server and the tables write them. They are UTC, and no time zone is applied.</summary>
public static class ServerDate
{
    public const string Format = "yyyyMMddHHmmss";
    public const string DayFormat = "yyyy-MM-dd";

    public static DateTime? Parse(string? text, string format = Format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
