namespace Velmora.Platform.Reporting;

/// <summary>The crash reporter. It files the errors that nothing catches, and those that it is handed.</summary>
public interface ICrashReporter
{
    /// <summary>Whether anything is collected. Kept across starts; true until it is set.</summary>
    bool IsCollectionEnabled { get; set; }

    bool ReportsUncaughtAsFatal { get; set; }

    /// <summary>Adds a line to the log that goes with the next report.</summary>
    void AddLogLine(string line);

    /// <summary>Files an error as though nothing had caught it.</summary>
    void ReportUncaught(Exception error);
}
