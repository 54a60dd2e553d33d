namespace Fernhollow.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The game's log. Main thread only: other threads report through <see cref="App.Post"/>.</summary>
public static class Log
{
    private static bool inHook;

    /// <summary>Hears every entry, except those that its own handlers write.</summary>
    public static event Action<LogEntry>? Written;

    internal static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception failure) =>
        Write(new(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogEntry entry)
    {
        Sink?.Invoke(entry);
        if (inHook || Written is not { } hook)
        {
            return;
        }

        inHook = true;
        Guard(entry, hook);
        inHook = false;
    }
}
