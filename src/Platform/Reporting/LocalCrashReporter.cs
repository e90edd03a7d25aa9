/*
 * Writes errors to the event log, both those that the runtime raises through its Faulted event and
 * those handed in directly. Log lines gather in memory until the next error, which takes them
 * along.
 */
using Velmora.Engine.Storage;

namespace Velmora.Platform.Reporting;

/// <summary>A crash reporter that writes to the local event log.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private const string EnabledTag = "Crashes.IsCollectionEnabled";

    // An error that comes back every frame must not push everything else out of the log.
    private const int MaxNonFatalReports = 20;

    private readonly TaggedFile _prefs;
    private readonly EventLog _log;
    private readonly List<string> _lines = [];
    private int _reportCount;

    public LocalCrashReporter(Runtime runtime, EventLog log)
    {
        _prefs = runtime.Prefs;
        _log = log;
        runtime.Faulted += ReportUncaught;
    }

    public bool IsCollectionEnabled
    {
        get => _prefs.Get(EnabledTag, true);
        set => _prefs.Set(EnabledTag, value);
    }

    public bool ReportsUncaughtAsFatal { get; set; }

    public void AddLogLine(string line) => _lines.Add(line);

    public void ReportUncaught(Exception error)
    {
        // Fatal reports skip the counter, since the second test runs only when the first is false.
        // Otherwise the first 20 reports of this instance are written and the 21st is dropped;
        // errors that arrive while collection is off do not count.
        if (IsCollectionEnabled && (ReportsUncaughtAsFatal || ++_reportCount <= MaxNonFatalReports))
        {
            _log.Write("crashes", ReportsUncaughtAsFatal ? "fatal" : "non_fatal", [
                new("type", error.GetType().Name),
                new("message", error.Message),
                new("stack", error.StackTrace ?? ""),
                new("log", string.Join('\n', _lines)),
            ]);
        }

        // Also runs when nothing was written, so a report carries only the lines added since the
        // error before it.
        _lines.Clear();
    }
}
