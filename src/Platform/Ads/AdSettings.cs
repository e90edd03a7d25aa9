namespace Velmora.Platform.Ads;

/// <summary>How the test ads behave. They read these at every request, so they may change during a run.</summary>
public sealed class AdSettings
{
    /// <summary>How the service answers its start: it starts, it fails to, or it never answers.</summary>
    public ServiceStatus Status { get; set; }

    public AdOutcome Outcome { get; set; }

    public float InterstitialSeconds { get; set; } = 3f;

    public float RewardedSeconds { get; set; } = 5f;
}
