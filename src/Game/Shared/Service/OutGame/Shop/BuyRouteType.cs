namespace Shared.Service.OutGame.Shop;

/// <summary>Where a store purchase was started; its name is reported with the purchase.</summary>
public enum BuyRouteType
{
    Unkown = 0,
    NotSet = 1,
    Home = 2,
    InGame = 3,
    BoosterBuyPopup = 4,
    FailPopup = 5,
}
