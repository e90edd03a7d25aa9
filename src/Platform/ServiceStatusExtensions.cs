namespace Velmora.Platform;

internal static class ServiceStatusExtensions
{
    /// <summary>The round trip of a request: it ends in the next frame with its success, or never.</summary>
    public static async Task<bool> Answer(this ServiceStatus status)
    {
        var lifetime = Runtime.Current.Lifetime;
        await Wait.NextFrame(lifetime);
        await Wait.While(() => status == ServiceStatus.Silent, lifetime);
        return status == ServiceStatus.Available;
    }
}
