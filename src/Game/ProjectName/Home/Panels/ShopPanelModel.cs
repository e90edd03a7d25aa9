using Shared.OutGame.Shop;
using Shared.Service.Analytics;

namespace ProjectName.Home.Panels;

/// <summary>The shop as a panel of home.</summary>
public sealed class ShopPanelModel(ShopModel shop) : BasePanelModel(PanelType.Shop)
{
    private bool _isSendOpenLog;

    public ShopModel Shop => shop;

    /// <summary>Reports the first opening of this visit.</summary>
    public void SendOpenLog()
    {
        if (!_isSendOpenLog)
        {
            _isSendOpenLog = true;
            Shop.SendOpenLog(ShopOpenRouteType.ShopPanel);
            AxonService.I.SendGameShopEnter();
        }
    }
}
