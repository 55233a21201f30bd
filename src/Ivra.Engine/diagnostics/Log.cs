using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ivra.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>The debug log. It has no file: the host listens to <see cref="Written"/>.</summary>
public static class Log
{
    public static LogLevel Level { get; set; } = LogLevel.Info;

    public static event Action<LogLevel, string>? Written;

    /// <summary>A callback threw, and the frame went on without it.</summary>
    public static event Action<Exception>? Caught;

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Debug(ref Line<DebugLine> text) => Write(LogLevel.Debug, text.Finish());

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Info(ref Line<InfoLine> text) => Write(LogLevel.Info, text.Finish());

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        Error(exception.ToString());
        Caught?.Invoke(exception);
    }

    /// <summary>Runs somebody else's code; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try { callback?.Invoke(); }
        catch (Exception exception) { Exception(exception); }
    }

    static void Write(LogLevel level, string text)
    {
        if (level >= Level)
            Written?.Invoke(level, text);
    }

    public interface ILineLevel { static abstract LogLevel Level { get; } }

    public struct DebugLine : ILineLevel { public static LogLevel Level => LogLevel.Debug; }

    public struct InfoLine : ILineLevel { public static LogLevel Level => LogLevel.Info; }

    /// <summary>An interpolated line that is neither evaluated nor formatted below the active level.</summary>
    [InterpolatedStringHandler]
    public ref struct Line<TLevel> where TLevel : ILineLevel
    {
        DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = TLevel.Level >= Level;
            if (wanted)
                text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
