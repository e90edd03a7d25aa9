using System.Runtime.CompilerServices;
using Velmora.Desktop.Tests.Driving;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>A test in a real window on a <see cref="TinyDisk"/>; skipped where no such disk can be mounted.</summary>
public sealed class TinyDiskFactAttribute : WindowFactAttribute
{
    public TinyDiskFactAttribute([CallerMemberName] string test = "", [CallerFilePath] string file = "")
        : base(test, file)
    {
        if (Skip is null && !TinyDisk.IsAvailable)
        {
            SkipBecause("it mounts a small disk in a user namespace, which this system does not allow");
        }
    }
}
