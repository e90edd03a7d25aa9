/*
 * Joins a message and the owner of an optional scene node into one line of text, and passes it to
 * the engine's log as information, warning or error.
 */
using EngineLog = Velmora.Engine.Log;

namespace Shared.Utility;

/// <summary>The developer's log lines. A context names the object that a line is about.</summary>
public static class KVAdvancedDebugLog
{
    public static void Log(object? message, ISceneNode? context = null) => EngineLog.Info(Line(message, context));

    public static void LogWarning(object? message, ISceneNode? context = null) =>
        EngineLog.Warning(Line(message, context));

    public static void LogError(object? message, ISceneNode? context = null) => EngineLog.Error(Line(message, context));

    /// <summary>
    /// Writes at the information level without a prefix, so nothing sets its lines apart from those
    /// of Log.
    /// </summary>
    public static void DBLog(string message) => Log(message);

    public static void AdLog(string message) => Log(message);

    private static string Line(object? message, ISceneNode? context) =>
        context is null ? $"{message}" : $"{message} ({context.Owner})";
}
