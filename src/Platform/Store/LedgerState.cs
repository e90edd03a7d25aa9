using System.Text.Json.Serialization;

namespace Velmora.Platform.Store;

/// <summary>How far a purchase has come. A consumable leaves the ledger when it is confirmed.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<LedgerState>))]
public enum LedgerState
{
    /// <summary>The payment is outstanding.</summary>
    Deferred,

    /// <summary>Paid, and delivered until the game confirms it.</summary>
    Unconfirmed,

    Owned,
}
