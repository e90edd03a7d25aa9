/*
 * Holds the four unlock texts as an immutable record, compared by content.
 */
namespace Shared.Config;

public sealed record UnlockData(string StartDate, string EndDate, string VersionIOS, string VersionAndroid)
    : IUnlockData;
