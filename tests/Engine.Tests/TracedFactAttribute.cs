using System.Runtime.CompilerServices;

namespace Velmora.Engine.Tests;

/// <summary>A test that watches its own system calls; skipped, saying why in its name too, where strace is missing.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public TracedFactAttribute([CallerMemberName] string test = "")
    {
        if (!Tools.AreOnPath("strace"))
        {
            Skip = "it needs strace; ./test.sh provides it";
            DisplayName = $"{test} (skipped: {Skip})";
        }
    }
}
