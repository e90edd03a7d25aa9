/*
 * Gives the tests in this namespace a known stage, known prices and short ways to read the
 * outcome. Start hands the rules to TestGame.Start and, in its arrange step, fills the rows for
 * the stage order, the stage, the boosters and the rewards. The constants feed those same rules
 * and rows, so a test that asserts with them follows the values the game runs on. The readers such
 * as Coins and Lives ask the global services and so speak for the game now running.
 */
using ProjectName.Home;
using Shared.Config;
using Shared.Core;
using Shared.Database.Game;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Velmora.Platform.Ads;
using Velmora3DEngine.Define;

namespace Velmora.Game.Tests.InGame;

/// <summary>Starts the game on one free arrow that blocks four others, with rules that no content can change.</summary>
internal static class SmallStage
{
    public const string Home = GlobalSceneName.Home_OutGame;
    /// <summary>
    /// Must match the layout in Stage(): one blocking arrow plus the four made by its range.
    /// </summary>
    public const int ArrowCount = 5;
    public const int ClearCoins = 25;
    public const int ReviveCost = 300;
    public const int BoosterPrice = 150;
    public const int MaxLives = 5;
    public const int HomeLevel = 10;

    /// <summary>
    /// Start puts the caller's parameters after these, so a test can override a rule by naming it
    /// again, as with heart_max.
    /// </summary>
    private static readonly (string, float)[] Rules =
    [
        ("coin_enable", 1),
        ("heart_max", MaxLives),
        ("login_bonus_unlock_stage_index", 1000),
        ("fullscreen_ad_show_game_start_time", 0),
        ("fullscreen_ad_rate", 1),
        ("ingame_to_home_stage_count", HomeLevel),
        ("ingame_clear_reward_bonus_rate", 1.5f),
        ("ingame_is_show_next_btn_with_ad_stage_level", 1),
        ("ingame_game_over_revive_cost_coin", ReviveCost),
        ("ingame_game_over_revive_by_coin_add_hearts", 3),
        ("ingame_game_over_revive_by_ad_add_hearts", 1),
        ("ingame_revive_by_ad_max_count", 1),
        ("ingame_revive_by_shop_enable", 1),
        ("ingame_fail_to_over_popup_enable", 1),
        ("booster_buy_by_ad_enable", 1),
    ];

    public static int Level => InGameProgressService.I.NormalStageLevel;

    public static int Coins => WalletService.I.Coin.CurrentValue;

    public static int Lives => HeartService.I.Status.CurrentValue.HeartCount;

    public static int Hints => BoosterService.I.GetCount(BoosterType.Hint);

    public static int Erasers => BoosterService.I.GetCount(BoosterType.Eraser);

    /// <summary>
    /// Needs a HomeSceneContext in the router, so read it only once the stage was left for home.
    /// </summary>
    public static bool CameHomeFromClear => SceneRouter.GetContext<HomeSceneContext>()!.IsClearStage;

    /// <summary>The hint unlocks on level 3 and the eraser on level 4.</summary>
    public static TestGame Start(
        int level = 5,
        int coins = 0,
        int boosters = 0,
        (string, float)[]? parameters = null,
        Action<StageNormalOrderDTO>? order = null,
        Action<StageNormalDTO>? stage = null,
        AdOutcome ads = AdOutcome.Shown) =>
        TestGame.Start(level, coins, parameters: [.. Rules, .. parameters ?? []], arrange: game =>
        {
            game.Outcomes.Ads.Outcome = ads;
            // The only order row, and it repeats, so a test can start at any level or go on to the
            // next and still meet the same stage and the same 25 coins.
            var orderRow = new StageNormalOrderDTO
            {
                OrderId = 1,
                StageId = 1,
                IsRepeat = 1,
                ClearCoinCount = ClearCoins,
                PiggyBankCoinCount = 40,
            };
            var stageRow = Stage();
            // Both callbacks run after the defaults are set and before the rows are stored, so
            // they can replace any field.
            order?.Invoke(orderRow);
            stage?.Invoke(stageRow);
            game.SetRows(orderRow);
            game.SetRows(stageRow);
            game.SetRows(Booster(BoosterType.Hint, 3, boosters), Booster(BoosterType.Eraser, 4, boosters));
            game.SetRows(
                new RewardDTO { RewardId = 1, ItemType = "Booster", ItemId = (int)BoosterType.Hint, ItemCount = 2 },
                new RewardDTO { RewardId = 2, ItemType = "Booster", ItemId = (int)BoosterType.Eraser, ItemCount = 1 },
                new RewardDTO { RewardId = 3, ItemType = "Coin", ItemCount = 60 });
        });

    /// <summary>Clicks one control and, in the very next frames, the place of another.</summary>
    public static void TapBoth(this TestGame game, string first, string second)
    {
        // The place is looked up before the first tap, because that tap may hide or cover the
        // second control. The click then goes to the bare position, whatever is there by now.
        var secondPlace = game.Reach(second);
        game.Tap(first);
        game.Click(secondPlace);
    }

    /// <summary>
    /// The first arrow fills the row y = 3 with its head at x = 3, the edge of the board, so it can
    /// leave to the right. Each other arrow points up from y = 1; for x = 2 the text is
    /// "|up,#111111,2,1,1:+z 2,0,1:+z", and the cell 2,3,1 of the first arrow stands in its way.
    /// The leading bar separates the arrows.
    /// </summary>
    private static StageNormalDTO Stage() => new()
    {
        StageId = 1,
        SizeX = 4,
        SizeY = 4,
        SizeZ = 2,
        MaxHearts = 3,
        ArrowsJson = "right,#111111,3,3,1:+z 2,3,1:+z 1,3,1:+z 0,3,1:+z"
            + string.Concat(Enumerable.Range(0, 4).Select(x => $"|up,#111111,{x},1,1:+z {x},0,1:+z")),
    };

    private static BoosterDTO Booster(BoosterType type, int unlockLevel, int stock) => new()
    {
        BoosterId = (int)type,
        UnlockStageLevel = unlockLevel,
        BootCount = stock,
        CoinPrice = BoosterPrice,
        CoinAmount = 3,
        AdAmount = 1,
    };
}
