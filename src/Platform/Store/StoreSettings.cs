namespace Velmora.Platform.Store;

/// <summary>How the test store behaves. It reads these at every request, so they may change while it runs.</summary>
public sealed class StoreSettings
{
    public ServiceStatus Status { get; set; }

    /// <summary>Whether the store acts as on a device without a network.</summary>
    public bool Offline { get; set; }

    public PaymentOutcome Payment { get; set; }

    /// <summary>How long a deferred payment stays outstanding.</summary>
    public float DeferredSeconds { get; set; } = 30f;

    /// <summary>Titles and prices by product id, over those that ship with the game.</summary>
    public Dictionary<string, StoreListing> Listings { get; init; } = [];
}
