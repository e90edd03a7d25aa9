namespace Velmora.Engine;

/// <summary>The run's log. Errors always reach the log file; other lines only the console, while it is on.</summary>
public static class Log
{
    public static bool IsEnabled
    {
        get => Runtime.CurrentOrNull?.Get<Switch>().IsOn ?? false;
        set => Runtime.Current.Get<Switch>().IsOn = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An error told in a sentence, whose cause, with its stack trace, only the log file keeps.</summary>
    public static void Error(string message, Exception cause) => Runtime.CurrentOrNull?.Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error || IsEnabled)
        {
            Runtime.CurrentOrNull?.Write(level, message);
        }
    }

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
