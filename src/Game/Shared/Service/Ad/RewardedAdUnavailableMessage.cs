namespace Shared.Service.Ad;

/// <summary>Says that a rewarded ad was asked for while none was ready, so that the tap would otherwise go unanswered.</summary>
public sealed record RewardedAdUnavailableMessage;
