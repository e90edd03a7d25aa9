using Velmora.Platform.Ads;
using Velmora.Platform.Store;

namespace Velmora.Platform;

/// <summary>The outcomes of the stand-ins. They read these at every request, so they may change during a run.</summary>
public sealed class StandInSettings
{
    public StoreSettings Store { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public ServiceStatus Analytics { get; set; }

    public ServiceStatus RemoteConfig { get; set; }

    public ServiceStatus Consent { get; set; }

    public ServiceStatus Review { get; set; }

    public bool AllowNotifications { get; set; } = true;
}
