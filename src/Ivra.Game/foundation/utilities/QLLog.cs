using EngineLog = Ivra.Engine.Log;

namespace Ivra.Foundation;

/// <summary>A front to the debug log that drops lines of too little importance.</summary>
public static class QLLog
{
    public enum LogImportance { None, Low, Middle, High }

    public static LogImportance FilterLevel { get; set; }

    public static void Log(object? message, LogImportance logImportance = default) => Log(message, null, logImportance);

    public static void LogWarning(object? message, LogImportance logImportance = default) =>
        LogWarning(message, null, logImportance);

    public static void LogError(object? message, LogImportance logImportance = default) => LogError(message, null, logImportance);

    public static void Log(object? message, object? context, LogImportance logImportance = default) =>
        Write(EngineLog.Info, message, context, logImportance);

    public static void LogWarning(object? message, object? context, LogImportance logImportance = default) =>
        Write(EngineLog.Warning, message, context, logImportance);

    public static void LogError(object? message, object? context, LogImportance logImportance = default) =>
        Write(EngineLog.Error, message, context, logImportance);

    static void Write(Action<string> log, object? message, object? context, LogImportance importance)
    {
        if (importance >= FilterLevel)
            log(context is null ? $"{message}" : $"{message} ({context})");
    }
}
