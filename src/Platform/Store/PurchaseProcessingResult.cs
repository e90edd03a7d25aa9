namespace Velmora.Platform.Store;

/// <summary>The listener's answer to a delivery: finish the purchase now, or keep it until it is confirmed.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
