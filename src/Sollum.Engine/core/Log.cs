/*
 * Turns each message into a LogEntry and passes it through one private method, which prints it
 * when output is on and then hands it to the listeners, all synchronously on the calling thread.
 */
namespace Sollum.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The program's log. Safe on any thread; listeners still hear when the output is off.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static bool OutputEnabled { get; set; } = true;

    /// <summary>
    /// Read once when the class initialises, so a later Console.SetOut does not redirect the log;
    /// assign this property instead.
    /// </summary>
    public static TextWriter Output { get; set; } = Console.Out;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// Message keeps just the type and text; the printed line uses the whole exception, stack trace
    /// included.
    /// </summary>
    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error));

    private static void Write(LogEntry entry)
    {
        if (OutputEnabled)
            Output.WriteLine(
                entry.Level switch
                {
                    LogLevel.Info => entry.Message,
                    LogLevel.Warning => "warning: " + entry.Message,
                    _ => "error: " + (entry.Exception?.ToString() ?? entry.Message),
                }
            );
        Written?.Invoke(entry);
    }
}
