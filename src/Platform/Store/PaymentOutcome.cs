namespace Velmora.Platform.Store;

/// <summary>What becomes of a test payment once the player has pressed Buy.</summary>
public enum PaymentOutcome
{
    Approved,
    Declined,

    /// <summary>The payment is outstanding, and goes through later or by the next start.</summary>
    Deferred,
}
