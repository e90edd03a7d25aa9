using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;

namespace ProjectName.InGame.StageFail;

/// <summary>One fail, and the ways to go on from it. What the player can afford is asked anew at each read.</summary>
public sealed class InGameFailData(RuleType ruleType, ShopData[]? shopDatas = null)
{
    public string Title => "NO MORE HEARTS!";

    public string Description => "Watch an ad to recover hearts!";

    public RuleType RuleType => ruleType;

    public int ReviveCostCoin { get; } = InGameReviveService.I.GetCostCoin();

    public int AddHeartsByAd { get; } = ParameterService.I.GetInt("ingame_game_over_revive_by_ad_add_hearts");

    public int AddHeartsByCoin { get; } = ParameterService.I.GetInt("ingame_game_over_revive_by_coin_add_hearts");

    public string ReviveByCoinText => $"Get+{AddHeartsByCoin}";

    public string ReviveByAdText => $"Get+{AddHeartsByAd}";

    public int ReviveByAdMaxCount { get; } = InGameReviveService.I.MaxCountByAd;

    /// <summary>Whether the popup shows offers, and sends a player who is short of coins to the shop.</summary>
    public bool CanReviveByShop { get; } = ParameterService.I.GetBool("ingame_revive_by_shop_enable")
        && InGameProgressService.I.IsUnlockHome
        && ShopService.I.IsUnlockRegion;

    /// <summary>Whether giving up leads to the game-over popup instead of straight to a retry.</summary>
    public bool ShowFailToOverPopup { get; } = ParameterService.I.GetBool("ingame_fail_to_over_popup_enable");

    public ShopData[] ShopDatas { get; } = shopDatas ?? [];

    public bool CanReviveByCoin => WalletService.I.HasCoin(ReviveCostCoin);

    public bool CanReviveByAd => InGameReviveService.I.EnableByAd();

    public bool IsUnlimitedByAd => InGameReviveService.I.IsUnlimitedByAd;

    public int ReviveByAdRemainCount => InGameReviveService.I.GetRemainCountByAd();

    public long ReviveByAdRemainTimeAtFull => InGameReviveService.I.GetRemainTimeAtFullByAd();
}
