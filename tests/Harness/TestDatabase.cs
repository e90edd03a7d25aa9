using Velmora.Platform;
using Velmora.Platform.Device;

namespace Velmora.Harness;

/// <summary>
/// A run whose real database is open and whose master data is loaded, for tests of services. Changes to the master
/// data are stored, so they outlast <see cref="Restart"/>.
/// </summary>
public sealed class TestDatabase : TestRuntime
{
    public TestDatabase(Settings? settings = null, LocalDevice? device = null, bool isDeveloper = false, int seed = 1)
        : base(settings, device, isDeveloper, seed) => this.OpenDatabase();

    /// <summary>Begins a new run on the same folder and opens its database again.</summary>
    public override void Restart()
    {
        base.Restart();
        this.OpenDatabase();
    }
}
