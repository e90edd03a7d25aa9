using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

/// <summary>
/// A test that watches the system calls of a process that it starts; skipped, saying why in its name too, where strace
/// is missing or may trace nothing.
/// </summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public TracedFactAttribute([CallerMemberName] string test = "")
    {
        if (Tracing.Refusal is { } refusal)
        {
            Skip = refusal;
            DisplayName = $"{test} (skipped: {Skip})";
        }
    }
}
