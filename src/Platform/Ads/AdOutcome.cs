namespace Velmora.Platform.Ads;

/// <summary>What becomes of a request for a test ad.</summary>
public enum AdOutcome
{
    Shown,

    /// <summary>No ad can be loaded.</summary>
    NoFill,

    /// <summary>The ad loads, and reports a failure when it is to be shown.</summary>
    FailsToShow,

    /// <summary>The ad loads, and nothing more is heard of it when it is to be shown.</summary>
    NeverShows,

    /// <summary>The ad loads, and appears only some seconds after it was to be shown, as one that is slow to come.</summary>
    ShowsLate,
}
