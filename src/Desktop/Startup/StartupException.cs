namespace Velmora.Desktop.Startup;

/// <summary>A reason why the game cannot start, told in one plain sentence.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
