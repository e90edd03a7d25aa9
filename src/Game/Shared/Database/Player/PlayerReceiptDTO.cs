using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Purchase log, one row per purchase attempt or store purchase.</summary>
public sealed class PlayerReceiptDTO : PlayerBaseDTO
{
    public int IapId;

    /// <summary><c>PurchaseStatus</c> code.</summary>
    public int Status;

    public string ProductId = Unset;
    public string TransactionId = Unset;
    public string Receipt = Unset;

    /// <summary>Date text of creation.</summary>
    public string CreatedDate = Unset;

    public string UpdatedDate = Unset;

    /// <summary>The name of the shop's route that opened the purchase; unset for any other.</summary>
    public string CartType = Unset;
}
