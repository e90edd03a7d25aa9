using System.Runtime.CompilerServices;

namespace Velmora.Desktop.Tests.Driving;

/// <summary>
/// A test that runs the game under strace, which it needs; skipped, saying why in its name too, where strace is
/// missing or may trace nothing, as in a test run that is traced already, since a process is traced by one tracer alone.
/// </summary>
public sealed class TracedTheoryAttribute : TheoryAttribute
{
    public TracedTheoryAttribute([CallerMemberName] string test = "")
    {
        if (Tracing.Refusal is { } refusal)
        {
            Skip = refusal;
            DisplayName = $"{test} (skipped: {refusal})";
        }
    }
}
