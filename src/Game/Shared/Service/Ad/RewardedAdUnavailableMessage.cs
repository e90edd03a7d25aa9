namespace Shared.Service.Ad;

/// <summary>
/// Says that a rewarded ad that was asked for could not be shown, because none was ready or because it failed to
/// appear, so that the tap would otherwise go unanswered.
/// </summary>
public sealed record RewardedAdUnavailableMessage;
