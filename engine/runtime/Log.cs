namespace Tuckaway.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread for each line that passes <see cref="Threshold"/>.</summary>
    public static event Action<LogLevel, string>? Written;

    public static LogLevel Threshold { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>For a failure that nobody expected, which is a bug: a playtest fails on it.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback, and logs its exception instead of letting it end the caller's work.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string text)
    {
        if (level >= Threshold)
            Written?.Invoke(level, text);
    }
}
