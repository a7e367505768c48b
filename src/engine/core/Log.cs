/*
 * Hands each message to the handlers of Written as a LogEntry, within the caller's own call; while
 * nothing is subscribed, messages are dropped.
 */
namespace Pellan.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"{Level}: {Text}";
}

public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new(LogLevel.Error, text));

    /// <summary>Logs an error that names the object it is about.</summary>
    public static void Error(string text, Entity? about) => Error(about == null ? text : $"{about.Path}: {text}");

    /// <summary>
    /// ToString gives the type, message, stack trace and inner exceptions, so the entry can span
    /// several lines.
    /// </summary>
    public static void Exception(Exception exception, Entity? thrownBy = null) => Error(exception.ToString(), thrownBy);
}
