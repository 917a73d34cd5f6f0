/*
 * Stamps each message with the local time and a severity tag, then raises the one event that
 * matches its LogType, so a listener subscribes per severity. A value outside the enum finds no
 * listeners and is dropped.
 */
namespace NNetwork;

public enum LogType
{
    Normal,
    Warning,
    Error,
}

/// <summary>The socket layer's own log. Its lines go nowhere unless somebody listens.</summary>
public static class NLogger
{
    public static event Action<string>? Log;
    public static event Action<string>? WarningLog;
    public static event Action<string>? ErrorLog;

    public static void Write(string message, LogType log)
    {
        var (listeners, separator) = log switch
        {
            LogType.Normal => (Log, " - "),
            LogType.Warning => (WarningLog, " [Warning] - "),
            LogType.Error => (ErrorLog, " [Error] - "),
            _ => (null, ""),
        };
        listeners?.Invoke(Time.LocalNow.ToLongTimeString() + separator + message);
    }
}
