namespace Velmora.Platform;

/// <summary>How a stand-in answers a request that would go over the network.</summary>
public enum ServiceStatus
{
    Available,

    /// <summary>It answers with an error.</summary>
    Failing,

    /// <summary>It never answers.</summary>
    Silent,
}
