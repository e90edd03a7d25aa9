/*
 * Drives the developer menu through its buttons and text fields and checks what the entries do to
 * the services, the save, the preferences and the ads. Start runs a developer's game on an empty
 * scene; Choose then taps the open button, a page and any entries in order, and Enter types into
 * an entry's field and confirms it. Entries are found by their Japanese text, so renaming one
 * breaks its test. Services are reached through shared instances such as WalletService.I, so a
 * Restart or Relaunch is what shows that a change was saved and not just held in memory.
 */
using Shared.Database;
using Shared.Database.SQLite;
using Shared.DebugMenu;
using Shared.DebugMenu.Entries;
using Shared.OutGame.Item;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.UI.Privacy;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Platform.Ads;
using Velmora3DEngine.Define;

namespace Velmora.Game.Tests.DevTools;

public sealed class DebugMenuTests
{
    private const string AddCoins = "コインの所持数を追加";

    private static int Coins => WalletService.I.Coin.CurrentValue;

    [Fact]
    public void A_player_has_no_menu()
    {
        // isDeveloper is left out here, and that alone makes the difference from Start.
        using var game = TestGame.Start(scene: TestGame.EmptyScene);

        Assert.Null(game.Find<KVDebugMenuPresenter>());
    }

    [Theory]
    [InlineData("インゲーム", 9)]
    [InlineData("アイテム", 15)]
    [InlineData("時刻設定", 8)]
    [InlineData("広告", 5)]
    [InlineData("マスタ", 34)]
    [InlineData("エラーテスト", 2)]
    [InlineData("課金", 4)]
    [InlineData("設定", 4)]
    [InlineData("ログインボーナス", 2)]
    [InlineData("ミッション", 6)]
    [InlineData("スキン", 3)]
    [InlineData("チュートリアル", 2)]
    public void A_page_opens_with_all_its_entries_and_closes_back_to_the_page_list(string page, int entries)
    {
        using var game = Start();

        game.Choose(page);
        // Index 0 is the list of pages and index 1 the page just opened, so the number in the test
        // data has to follow when an entry is added to a page or dropped from it.
        Assert.Equal(entries, game.Lists[1].Owner.GetInChildren<Item>().Count());

        game.Tap("Close");
        Assert.Equal("KVDebugMenuPresenterList", Assert.Single(game.Lists).Owner.Name);
    }

    [Fact]
    public void A_number_field_passes_on_integers_only()
    {
        using var game = Start(coins: 100);
        game.Choose("アイテム");

        // Only the last two texts are whole numbers that fit an int: 100 - 3 + 20 = 117. The empty
        // text, the letters, the fraction, the thousands separator and the overflowing number
        // leave the coins alone.
        foreach (var text in (string[])["", "abc", "1.5", "1,000", "99999999999", "-3", "20"])
        {
            game.Enter(AddCoins, text);
        }

        Assert.Equal(117, Coins);
    }

    [Fact]
    public void Changes_to_coins_lives_and_boosters_are_saved()
    {
        using var game = TestGame.Start(
            coins: 120, scene: TestGame.EmptyScene, parameters: [("heart_max", 5)], isDeveloper: true);
        var erasers = BoosterService.I.GetCount(BoosterType.Eraser);

        // The reset takes 120 coins to 0 before 75 are added; the lives go from the maximum of 5
        // down to 1 and then up to 2.
        game.Choose("アイテム", "コインの所持数をリセット");
        game.Enter(AddCoins, 75);
        game.Enter("ハートを消費する", 4);
        game.Enter("ハートを追加する", 1);
        game.Enter("EraserBoosterを付与する", 6);
        game.Restart();

        Assert.Equal(75, Coins);
        Assert.Equal(2, HeartService.I.Status.CurrentValue.HeartCount);
        Assert.Equal(erasers + 6, BoosterService.I.GetCount(BoosterType.Eraser));
    }

    [Fact]
    public void The_line_about_infinite_lives_counts_down()
    {
        using var game = Start();
        game.Choose("アイテム");

        game.Enter("指定した秒数の無限ハートを追加する", 90);
        // The text for 88 can appear only if the line refreshes while the page is open, 2 seconds
        // after starting from 90; the limit of 3 seconds leaves some slack.
        game.Until(() => game.Shows("無限ハート終了まであと: 88秒"), seconds: 3);
        game.Tap("無限ハートを終了する");

        Assert.True(game.Shows("無限ハート終了まであと: 0秒"));
    }

    [Fact]
    public void A_receive_effect_closes_every_list_and_grants_nothing()
    {
        using var game = Start(coins: 10);
        using var received = Messages.Receive<ItemReceiveMessage>().ToLiveList();

        game.Choose("アイテム", "複数アイテム受け取り演出を表示する");

        // The message lists four items, yet the coins stay at 10, so the entry shows the effect
        // without granting what it shows.
        Assert.Equal([100, 5, 2, 2], Assert.Single(received).Items.Select(item => item.Count));
        Assert.Empty(game.Lists);
        Assert.Equal(10, Coins);
    }

    [Fact]
    public void The_steppers_add_up_to_a_stored_offset_until_the_time_is_synchronised()
    {
        using var game = Start();
        game.Choose("時刻設定");
        // The button is found once and kept, so the second tap does not depend on what the title
        // says after the first one.
        var nextDay = game.ControlOf<Button>(game.Texts.Single(text => text.StartsWith("日: ")));

        game.Tap(nextDay);
        game.Tap(nextDay);
        Assert.True(DebugService.IsManualDateTime());
        // Two days are 172,800 seconds, so the stored offset must lie between 172,798 and 172,800.
        Assert.InRange(2 * TimeSpan.SecondsPerDay - game.Runtime.Prefs.Get("manualDiffTime", 0L), 0, 2);

        game.Tap("サーバー時刻と同期");
        Assert.False(DebugService.IsManualDateTime());
    }

    [Fact]
    public void The_footer_toggle_hides_the_rectangle_that_it_has_shown()
    {
        const string Footer = "フッターバナーを表示・非表示";
        using var game = Start();

        // The entry is tapped twice before the first check, so the rectangle is up after the
        // second tap and gone after the third.
        game.Choose("広告", Footer, Footer);
        Assert.True(game.Ads[AdFormat.Rectangle].IsBannerVisible.Value);

        game.Tap(Footer);
        Assert.False(game.Ads[AdFormat.Rectangle].IsBannerVisible.Value);
    }

    [Fact]
    public void The_master_toggles_exclude_each_other_and_choosing_an_environment_quits()
    {
        using var game = Start();

        game.Choose("マスタ", "マスタ毎回更新", "可能ならマスタDLをスキップ");
        Assert.Equal((false, true), (DebugService.IsMasterEveryTimeUpdate, DebugService.IsMasterDownloadSkip));
        // Cutting the last 8 characters, マスタを読み込む, leaves the name of the environment. The slice
        // 10..14 takes the four names at indexes 10 to 13, where the numbered dev names give way
        // to the others.
        string[] choices = [.. game.Texts.Where(text => text.EndsWith("を読み込む")).Select(text => text[..^8])];
        Assert.Equal(["dev10", "stg", "prd", "testA"], choices[10..14]);

        game.Tap("testQマスタを読み込む");
        // Choosing an environment also swaps the two toggles set above: skipping goes off and
        // updating every time comes on.
        Assert.Equal((true, false), (DebugService.IsMasterEveryTimeUpdate, DebugService.IsMasterDownloadSkip));
        Assert.Equal(("testQ", true), (DebugService.MasterEnv, DebugService.IsUseDebugMasterEnv));
        Assert.True(game.Runtime.IsQuitting);
    }

    [Fact]
    public void The_test_crash_reaches_the_crash_reporter_and_later_errors_are_filed_as_before()
    {
        using var game = Start();

        game.Choose("エラーテスト", "テストクラッシュを送信する(Firebase Crashlytics)");
        // Of these 25 errors only 20 are filed, so the limit on non-fatal reports still holds
        // after the test crash, and the crash, counted as fatal, does not use up one of the 20.
        for (var i = 0; i < 25; i++)
        {
            game.Runtime.Report(new InvalidOperationException("Slipped"));
            game.TakeFault();
        }

        var reports = game.Events("crashes").CountBy(report => report.Name).ToDictionary();
        Assert.Equal(new Dictionary<string, int> { ["fatal"] = 1, ["non_fatal"] = 20 }, reports);
    }

    [Theory]
    [InlineData("ログインボーナス", "ログボの日付チェックをスキップする", "ログボはこのスイッチを読みません")]
    [InlineData("ログインボーナス", "ログボをリセットする", "ログボのリセットはありません")]
    [InlineData("ミッション", "デイリーミッションを更新する", "今日のミッションはありません")]
    [InlineData("ミッション", "デイリーミッションを完了する", "今日のミッションはありません")]
    public void An_entry_that_changes_nothing_says_so(string page, string entry, string shown)
    {
        using var game = Start();

        game.Choose(page, entry);

        Assert.True(game.Shows(shown));
    }

    [Fact]
    public void Resetting_a_mission_key_says_that_there_is_no_such_reset()
    {
        using var game = Start();
        game.Choose("ミッション");

        game.Enter("指定したキーの値をリセットする", "stage_clear");

        Assert.True(game.Shows("キーのリセットはありません"));
    }

    [Fact]
    public void A_purchase_shows_in_the_history_and_an_unknown_product_is_ignored()
    {
        using var game = Start();
        var product = DBModel.I.Game.IapProduct.Values[0];
        game.Choose("課金", "購入履歴をログ出力");
        Assert.True(game.Shows("購入履歴はありません"));

        // An id of -1 matches no product and must start no payment, so the Pay below settles the
        // second entry alone.
        game.Enter("課金アイテムを購入する", -1);
        game.Enter("課金アイテムを購入する", product.IapId);
        game.Pay();
        game.Until(() => DBModel.I.Player.PlayerPurchaserShop.Values.Count > 0);
        game.Tap("購入履歴をログ出力");

        Assert.True(game.Shows($"{product.IapId}: {product.ProductId} ×1"));
    }

    [Fact]
    public void The_menu_steps_aside_for_the_privacy_popup()
    {
        using var game = Start();

        game.Choose("設定", "プライバシー設定ポップアップを表示する");
        Assert.Empty(game.Lists);
        game.Tap("Close");
        game.Until(() => game.Lists.Length == 2);

        Assert.Null(game.Find<PrivacySettingPopup>());
    }

    [Fact]
    public void Resetting_the_tutorials_shows_in_their_status()
    {
        using var game = Start();
        DBModel.I.Player.PlayerTutorial.Value.IsShownChangerTutorial = true;

        game.Choose("チュートリアル", "チュートリアル状態を表示");
        Assert.Contains(game.Texts, text => text.Contains("方向転換: 表示済み"));
        game.Tap("全チュートリアル: 一括リセット");
        game.Tap("チュートリアル状態を表示");

        Assert.Contains(game.Texts, text => text.Contains("方向転換: 未表示"));
    }

    [Fact]
    public void Deleted_data_stays_deleted_whatever_saves_before_the_process_ends()
    {
        using var game = TestGame.Start(stage: 9, coins: 500, scene: TestGame.EmptyScene, isDeveloper: true);

        game.Choose("設定", "データ削除");
        Assert.True(game.Runtime.IsQuitting);
        // Both this coin and the move to the background give the game a reason to save. The query
        // counts tables and not rows, so even an empty player table created again would fail the
        // test.
        WalletService.I.AddCoin(1);
        game.Runtime.SetBackground(true);
        Assert.Equal(0L, game.QuerySql("SELECT COUNT(*) FROM sqlite_master WHERE name LIKE 'player%';"));

        game.Relaunch();
        game.Until(() => game.Find<PrivacyPolicyConsentPopup>() is not null);
        Assert.Equal((1, 0), (InGameProgressService.I.NormalStageLevel, Coins));
    }

    [Fact]
    public void A_deletion_that_fails_says_so_and_the_game_goes_on_saving()
    {
        using var game = Start(coins: 500);
        game.Choose("設定");

        // BEGIN IMMEDIATE takes SQLite's write lock, so the deletion cannot write. The block ends
        // before the coin is added, which releases the lock and lets that save through: 500 + 1 =
        // 501.
        using (var rival = SQLiteConnection.Open(SQLiteHelper.Define.DatabasePath, EasySaveUtility.GetDBKey()))
        {
            rival.Execute("BEGIN IMMEDIATE;");
            game.Tap("データ削除");
        }

        WalletService.I.AddCoin(1);
        Assert.True(game.Shows("データを削除できませんでした"));
        Assert.False(game.Runtime.IsQuitting);
        Assert.Equal(501L, game.QuerySql("SELECT coin FROM player_wallet;"));
    }

    private static TestGame Start(int coins = 0) =>
        TestGame.Start(coins: coins, scene: TestGame.EmptyScene, isDeveloper: true);
}
