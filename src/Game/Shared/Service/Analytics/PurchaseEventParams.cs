namespace Shared.Service.Analytics;

/// <summary>A store purchase, with where the player stood and what they had bought before.</summary>
public sealed record PurchaseEventParams(
    string Currency,
    decimal Value,
    string TransactionId,
    int NormalStageLevel,
    int CalcStageLevel,
    string CartType,
    int IapId,
    int DaysSinceInstall,
    string PastPurchaseBits,
    string FirstThreePurchaseIapIds);
