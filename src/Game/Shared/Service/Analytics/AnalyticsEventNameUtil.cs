/*
 * Formats event names as colon-separated segments, with the varying values written into the name
 * itself. Enum values appear by member name, so renaming a member changes the events that are
 * reported. The methods only build strings; sending is up to the caller, as ShopModel does through
 * AnalyticsService.
 */
using Shared.Config;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.Service.OutGame.Shop;
using Velmora3DEngine.Define;

namespace Shared.Service.Analytics;

/// <summary>Builds the names of design events, by the area of the game that reports them.</summary>
public static class AnalyticsEventNameUtil
{
    public static class Shop
    {
        /// <summary>
        /// Open(HomePanel, 20) gives "Shop_Open:HomePanel:20". ShopModel passes a capped and
        /// rounded level, not the exact stage.
        /// </summary>
        public static string Open(ShopOpenRouteType openRouteType, int stage) => $"Shop_Open:{openRouteType}:{stage}";

        public static string ItemOpen(ItemType itemType, ShopOpenRouteType openRouteType) =>
            $"Shop_ItemOpen:{itemType}:{openRouteType}";

        /// <summary>
        /// The item type belongs to the first segment here, unlike in ItemOpen, so each type starts
        /// a name of its own, such as "Shop_BuyRoute_Pack_Starter".
        /// </summary>
        public static string BuyRoute(ItemType itemType, BuyRouteType buyRouteType, int stage) =>
            $"Shop_BuyRoute_{itemType}:{buyRouteType}:{stage}";
    }

    public static class InGame
    {
        public static string Quit(int stage) => $"InGame_Quit:{stage}";

        public static string Reset(int stage) => $"InGame_Reset:{stage}";

        public static string ReviveByCoin(int stage) => $"InGame_ReviveByCoin:{stage}";

        public static string ReviveByAd(int stage) => $"InGame_ReviveByAd:{stage}";

        /// <summary>
        /// Holds the stage only; the time played is not part of the name.
        /// </summary>
        public static string PlayTime(int stage) => $"InGame_PlayTime:{stage}";
    }

    public static class Booster
    {
        public static string Use(BoosterType type, int stage) => $"Booster_Use_{type}:{stage}";

        public static string AddByCoin(BoosterType type, int stage) => $"Booster_AddByCoin_{type}:{stage}";

        public static string AddByAd(BoosterType type, int stage) => $"Booster_AddByAd_{type}:{stage}";
    }

    public static class Heart
    {
        /// <summary>
        /// Padded to four digits, so 7 becomes "0007" and names sort by count up to 9999; a longer
        /// number is kept whole.
        /// </summary>
        public static string Recovery(int count) => $"Heart_Recovery:{count:D4}";

        public static string RecoveryByCoin(int stage) => $"Heart_RecoveryByCoin:{stage}";

        public static string RecoveryByAd(int stage) => $"Heart_RecoveryByAd:{stage}";

        public static string Empty(int stage) => $"Heart_Empty:{stage}";
    }

    public static class Appeal
    {
        public static string Show(int appealId) => $"Appeal_Show:{appealId}";

        public static string Success(int appealId) => $"Appeal_Success:{appealId}";
    }

    public static class Roulette
    {
        /// <summary>
        /// The count is not padded, so as text 10 sorts before 2.
        /// </summary>
        public static string SuperRouletteSpin(int count) => $"Roulette_SuperSpinCount:{count}";

        public static string NormalRouletteSpin(int count) => $"Roulette_NormalSpinCount:{count}";
    }

    public static class Misc
    {
        /// <summary>
        /// A single segment, whereas the two names below share the "Privacy" segment.
        /// </summary>
        public const string FirebaseRemoteConfigFetchTimeout = "FirebaseRemoteConfigFetchTimeout";
        public const string OpenPrivacyPopup = "Privacy:OpenPrivacyPopup";
        public const string SetDoNotSellOrShare = "Privacy:DoNotSellOrShare";

        public static string GlobalError(GlobalErrorType type) => $"GlobalError:{type}";

        public static string RateApp(int rate) => $"RateApp:{rate}";
    }
}
