namespace Shared.Config;

/// <summary>When, and from which app version on, a master row applies.</summary>
public interface IUnlockData
{
    string StartDate { get; }

    string EndDate { get; }

    string VersionIOS { get; }

    string VersionAndroid { get; }
}
