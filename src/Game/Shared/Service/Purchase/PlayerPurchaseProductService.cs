/*
 * Reads and sets the no-ads flag on the first row of the player's purchase table; with an empty
 * table the flag reads false, and setting it only logs a warning.
 */
using Shared.Database;
using Shared.MVVM;
using Shared.Service.Ad;

namespace Shared.Service.Purchase;

/// <summary>The no-ads entitlement.</summary>
public sealed class PlayerPurchaseProductService : Singleton<PlayerPurchaseProductService>
{
    public bool NoAds => DBModel.I.Player.PlayerPurchaseProduct.Values is [{ NoAds: true }, ..];

    public void SetNoAds()
    {
        var table = DBModel.I.Player.PlayerPurchaseProduct;
        if (table.Values is not [var row, ..])
        {
            Log.Warning("[PlayerPurchaseProductService] Value is null, skipping SetNoAds");
            return;
        }

        row.NoAds = true;
        table.SaveAll();
        AdService.I.HideBannerBottom();
    }
}
