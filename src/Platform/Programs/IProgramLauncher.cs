namespace Velmora.Platform.Programs;

/// <summary>Starts another program of the machine, without waiting for it.</summary>
public interface IProgramLauncher
{
    /// <summary>Passes each argument as it is. False when the machine has no such program.</summary>
    bool TryStart(string program, params string[] arguments);
}
