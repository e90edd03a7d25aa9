/*
 * Finds a store product's master row by scanning the game database, either by its numeric id or by
 * the store's product id, and yields null when no row matches.
 */
using Shared.Database;
using Shared.Database.Game;
using Shared.MVVM;

namespace Shared.Service.Purchase;

/// <summary>Look-ups in the master table of store products.</summary>
public sealed class IapProductService : Singleton<IapProductService>
{
    private static IReadOnlyList<IapProductDTO> Rows => DBModel.I.Game.IapProduct.Values;

    public IapProductDTO? GetIapProduct(int iapId) => Rows.FirstOrDefault(row => row.IapId == iapId);

    public IapProductDTO? GetIapProductByProductId(string productId) =>
        Rows.FirstOrDefault(row => row.ProductId == productId);
}
