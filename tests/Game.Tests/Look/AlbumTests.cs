/*
 * Drives the game through scripted runs and hands the states worth seeing to an Album, which saves
 * them in its window shapes. The theory runs once for each section name, and the name picks a
 * method from a table. Sections launch their own runs, so one can be run or fail without the
 * others. Inside a run the order of steps matters, since a picture shows whatever the calls before
 * it left on screen. Popups that can be dropped straight after their picture go through the helper
 * at the end; longer flows are tapped through, waited for and pictured in place.
 */
using KV.LoginBonus;
using KV.Roulette;
using KV.StageProgress;
using ProjectName.Common.FlyIn;
using ProjectName.Home;
using ProjectName.Home.Panels;
using ProjectName.InGame.StageClear;
using Shared.Config;
using Shared.Core;
using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.OutGame.Shop;
using Shared.OutGame.Shop.Popup;
using Shared.Service.Ad;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Review;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Popups;
using Shared.UI.Privacy;
using Shared.UI.Review;
using UISample;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Game.Tests.InGame;
using Velmora.Platform.Consent;
using Velmora.Platform.Store;
using Velmora3DEngine.Define;
using static KV.StageProgress.StageProgressCellType;

namespace Velmora.Game.Tests.Look;

/// <summary>
/// Takes a picture of every screen and popup, in every window shape. It runs only when the environment names a folder
/// for them, since it proves nothing by itself: the pictures are there to be looked at.
/// </summary>
public sealed class AlbumTests
{
    /// <summary>The level on which the shipped master data presents the hint.</summary>
    private const int HintUnlockLevel = 6;

    /// <summary>
    /// The keys become the test cases and the values are the methods they run, so an entry here is
    /// all that a new section needs to be pictured.
    /// </summary>
    private static readonly Dictionary<string, Action<Album>> Sections = new()
    {
        ["frame"] = Frame,
        ["stage"] = Stage,
        ["outcome"] = Outcome,
        ["legacy"] = Legacy,
        ["home"] = Home,
        ["entry"] = Entry,
        ["shop"] = Shop,
        ["tools"] = Tools,
        ["widest"] = Widest,
    };

    /// <summary>
    /// Spreads the keys into one theory row each, so a section that fails is reported under its own
    /// name.
    /// </summary>
    public static TheoryData<string> SectionNames => [.. Sections.Keys];

    /// <summary>
    /// The folder can be taken as present because the attribute skips the test when the variable is
    /// unset or empty. Under a plain Theory a missing folder would reach Path.Combine as null and
    /// throw.
    /// </summary>
    [AlbumTheory]
    [MemberData(nameof(SectionNames))]
    public void Every_screen_of_a_section_is_pictured(string section) => Sections[section](new Album(Album.Folder!));

    /// <summary>
    /// Uses two runs: a launch from the very beginning, which alone passes through loading and
    /// consent, and then one in an empty scene. The first is disposed before the second starts, as
    /// both are reached through the same static GlobalUI.I.
    /// </summary>
    private static void Frame(Album album)
    {
        using (var first = TestGame.Launch())
        {
            // Few steps on purpose: the loading screen has to be caught before the run gets as far
            // as the consent popup awaited below.
            first.Step(3);
            album.Take(first, "01-loading");
            // The popup exists before it has finished springing in, so a further second passes
            // before the picture.
            first.Until(() => first.Find<PrivacyPolicyConsentPopup>() is not null);
            first.Run(1f);
            album.Take(first, "02-privacy-consent");
        }

        // The popups stand over a scene that holds nothing but the header.
        using var game = TestGame.Start(coins: 1250, scene: TestGame.EmptyScene);
        game.Run(1f);

        Popup(game, album, "04-privacy-settings", () => GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>());
        Popup(game, album, "05-privacy-age", () => GlobalUI.I.PrivacySetting.Open<AgeVerificationPopup>());
        // Shares the number 05 with the popup before it but not the whole name. The name makes the
        // file path, so two equal names would leave only one picture.
        Popup(game, album, "05-privacy-age-in-settings", () => GlobalUI.I.PrivacySetting.Open<AgeVerificationPopup>(
            p => p.InitLeavable()));
        Popup(game, album, "06-privacy-do-not-sell", () => GlobalUI.I.PrivacySetting.Open<DoNotSellPopup>());
        Popup(game, album, "07-privacy-delete", () => GlobalUI.I.PrivacySetting.Open<AccountDeletePopup>());
        Popup(game, album, "08-settings", () => GlobalUI.I.Popup.Open<SettingPopup>(p => p.Init(isInGame: true, "")));
        Popup(game, album, "09-review", () => GlobalUI.I.Popup.Open<ReviewPopup>(
            p => p.Init(() => Task.CompletedTask)));
        Popup(game, album, "10-feedback", () => GlobalUI.I.Popup.Open<FeedbackRequestPopup>());

        // The pointer rests on one answer and holds the other down, to show both states of a button.
        Popup(game, album, "11-common-hover-and-press", () =>
        {
            // The pointer acts inside the opening callback, so the helper's wait and picture come
            // while one button is hovered and the other is held. Both places are looked up before
            // the pointer moves or presses anything.
            GlobalUI.I.Popup.Open<CommonPopup>(
                p => p.Init("Leave the stage?", "The hearts you lost stay lost.", "Leave", "Stay"));
            var (stay, leave) = (game.Reach("Stay"), game.Reach("Leave"));
            game.Mouse(PointerPhase.Moved, stay);
            game.Mouse(PointerPhase.Began, leave);
        });
        // Ends the press begun above. The helper has already removed the popup, and without this
        // the pointer would still be held down when the next one opens.
        game.Mouse(PointerPhase.Ended, Vector2.Zero);

        // Hearts are taken first so that the refill popup is pictured with some missing.
        HeartService.I.RemoveHeart(3);
        Popup(game, album, "12-life-refill", () => GlobalUI.I.Header.Heart.ShowHeartRecoveryPopup(null, false));
        // Publishes the message directly instead of making an ad fail, so no ad outcome has to be
        // arranged for this picture.
        Popup(game, album, "12-no-video", () => Messages.Publish(new RewardedAdUnavailableMessage()));

        // The items are handed to the service first and then announced with the same array, so
        // what the player owns and what the screen tells agree.
        ItemData[] items = [new(ItemType.Coin, 0, 500), new(ItemType.Heart, 0, 2), new(ItemType.Booster, 1, 3)];
        ItemService.I.Recive(items);
        Messages.Publish(new ItemReceiveMessage(items));
        game.Run(1f);
        album.Take(game, "13-item-receive");
        // Waits for an effect with at least one enabled image, as the effect may exist while its
        // copies are still hidden. Comparing with true turns the null of a missing effect into
        // false, so the wait simply goes on.
        game.Until(() => game.Find<ItemAddEffect>()?.Owner.GetInChildren<Image>().Any(copy => copy.IsEnabled) == true);
        game.Run(0.6f);
        album.Take(game, "14-coin-fly-in");
        // This sequence did not go through the helper, so it has to play out by itself before the
        // next overlay is shown.
        game.WaitForPopupsToClose();

        // Shown and hidden by hand, since the helper clears only the two popup stacks. Left on, it
        // would also be in the error picture.
        GlobalUI.I.Loading.Show();
        game.Run(0.5f);
        album.Take(game, "15-busy");
        GlobalUI.I.Loading.Hide();

        // Comes last because nothing here takes the fatal panel away again; the run ends with it
        // on screen.
        GlobalUI.I.ErrorPanel.ShowFatal();
        game.Run(0.5f);
        album.Take(game, "16-error");
    }

    private static void Stage(Album album)
    {
        using (var game = TestGame.Start(stage: 12, coins: 1250))
        {
            game.BeginStage();
            game.Run(1f);
            album.Take(game, "20-hud-shipped-stage");
        }

        // Three difficulties give five pictures: 22 for all of them, 21 for Hard and SuperHard
        // only.
        foreach (var difficulty in (StageProgressCellType[])[Medium, Hard, SuperHard])
        {
            var name = difficulty.ToString().ToLowerInvariant();
            // The lower-case name serves both the parameter and the picture. Hard, for example,
            // sets ingame_is_play_start_effect_in_hard to 1 and gives 21-start-hard and
            // 22-hud-hard.
            using var game = SmallStage.Start(
                boosters: 2,
                parameters: [($"ingame_is_play_start_effect_in_{name}", 1)],
                order: row => row.CellType = (int)difficulty);
            // The start effect has to be pictured before BeginStage, which moves the run on into
            // play.
            if (difficulty != Medium)
            {
                game.Run(0.6f);
                album.Take(game, $"21-start-{name}");
            }

            game.BeginStage();
            game.Run(1f);
            album.Take(game, $"22-hud-{name}");
        }

        using (var game = TestGame.Start(stage: 24, coins: 1250))
        {
            game.BeginStage();
            // Removes exactly as many hints as the player holds. With none left, the tap below
            // leads to the offer to buy instead of spending a hint.
            BoosterService.I.Remove(BoosterType.Hint, BoosterService.I.GetCount(BoosterType.Hint));
            game.Tap("HintBooster");
            game.Run(1f);
            album.Take(game, "23-booster-buy");
        }

        using (var game = TestGame.Start(stage: HintUnlockLevel))
        {
            // The unlock popup comes up by itself on this level, so the run waits for its text.
            // BeginStage then carries on past it to the spotlight.
            game.Until(() => game.Shows("New Booster!"));
            game.Run(1f);
            album.Take(game, "24-booster-unlock");
            game.BeginStage();
            game.Run(1f);
            album.Take(game, "25-spotlight");
        }

        // Plants a single pause gimmick in the small stage's row, which is enough to make its
        // tutorial appear without a tap.
        using (var game = SmallStage.Start(stage: row => row.GimmicksJson = """[{"cell":"1,3,0:-z","type":"pause"}]"""))
        {
            game.Until(() => game.Shows("Pause Spot"));
            game.Run(1.5f);
            album.Take(game, "26-gimmick-tutorial");
        }
    }

    private static void Outcome(Album album)
    {
        using (var game = SmallStage.Start())
        {
            game.BeginStage();
            // One heart goes first, so the picture shows a win that was not flawless.
            game.LoseHeart();
            game.ClearStage();
            game.Reach("Next");
            album.Take(game, "30-clear");
        }

        // Sets ClearRewardId to 1 and AnotherClearRewardId to 2. The first box is opened with a
        // tap; the second id is there for the further box, which is offered for an ad.
        using (var game = SmallStage.Start(order: row => (row.ClearRewardId, row.AnotherClearRewardId) = (1, 2)))
        {
            game.ClearStage();
            game.Reach("Tap to open");
            album.Take(game, "31-gift-box");
            game.Tap("Tap to open");
            game.Run(1f);
            album.Take(game, "32-gift-box-opened");
            game.Reach("Open");
            album.Take(game, "33-gift-box-for-an-ad");
        }

        using (var game = SmallStage.Start(SmallStage.HomeLevel + 1))
        {
            game.LoseAllHearts();
            game.Run(1.5f);
            album.Take(game, "34-fail-with-offers");
            // Closing the offers is what leads to the game-over popup, so the two pictures must be
            // taken in this order.
            game.Tap("Close");
            game.Run(1f);
            album.Take(game, "35-game-over");
        }

        using (var game = SmallStage.Start())
        {
            game.BeginStage();
            // The way home goes through the settings in the middle of a stage, which brings up the
            // warning about the life instead of leaving at once.
            game.Tap("Settings");
            game.Tap("Home");
            game.Run(1f);
            album.Take(game, "36-lose-a-life");
        }

        using (var game = TestGame.Start(stage: 12, coins: 1250))
        {
            game.LoseAllHearts();
            game.Run(1.5f);
            album.Take(game, "37-fail-on-a-shipped-stage");
        }

        using (var game = TestGame.Start(stage: 12, coins: 1250))
        {
            game.ClearStage();
            game.Reach("Next");
            album.Take(game, "38-clear-of-a-shipped-stage");
        }
    }

    /// <summary>
    /// Switches the legacy parameters on together and uses them in two runs, since a stage that was
    /// lost cannot also show the clear popup.
    /// </summary>
    private static void Legacy(Album album)
    {
        (string, float)[] legacy =
        [
            ("ingame_use_legacy_ui", 1),
            ("cube_use_legacy_material", 1),
            ("cornerless_use_legacy_thickness", 1),
            ("ingame_hint_delay_sec", 1),
        ];
        using (var game = SmallStage.Start(parameters: legacy))
        {
            game.BeginStage();
            game.Run(0.5f);
            album.Take(game, "40-legacy-hud");
            // The hint delay is 1 second. The first picture comes 0.5 seconds after the stage
            // begins, before the hint; 2 more seconds make 2.5, well past it.
            game.Run(2f);
            album.Take(game, "41-legacy-hint");
            game.LoseAllHearts();
            game.Run(1.5f);
            album.Take(game, "42-legacy-fail");
        }

        using (var game = SmallStage.Start(parameters: legacy))
        {
            game.ClearStage();
            // The pattern fails on null as well as on a popup still playing, so this waits both
            // for the popup to appear and for its animation to end.
            game.Until(() => game.Find<InGameClearPopup>() is { IsPlaying: false });
            album.Take(game, "43-legacy-clear");
        }
    }

    /// <summary>
    /// Follows one player through a single run, so later pictures rest on earlier taps: the skin
    /// bought in the panel is the one worn in the stage at the end.
    /// </summary>
    private static void Home(Album album)
    {
        using var game = TestGame.StartAtHome(
            stage: 24,
            coins: 1250,
            parameters:
            [
                ("home_piggy_btn_enable", 1),
                ("piggy_unlock_stage", 7),
                ("roulette_unlock_stage_index", 1),
                ("roulette_is_show_btn_at_home", 1),
            ]);
        album.Take(game, "50-home");
        Popup(game, album, "51-piggy-bank", () => game.Tap("Piggy bank"));
        Popup(game, album, "52-profile", () => game.Tap("Profile"));
        Popup(game, album, "53-settings-at-home", () => game.Tap("Settings"));
        game.OpenPanel(PanelType.Shop);
        album.Take(game, "54-shop-panel");
        game.OpenPanel(PanelType.Skin);
        game.Run(0.5f);
        album.Take(game, "55-skins");
        game.Tap("Backgrounds");
        game.Run(0.5f);
        album.Take(game, "56-backgrounds");
        // Goes back from the backgrounds to the arrows before choosing a skin. The OK that closes
        // the bought notice leads to the equipped one, which is then left to close by itself.
        game.Tap("Arrows");
        game.Tap("Skin 2");
        game.Run(1f);
        album.Take(game, "57-skin-bought");
        game.Tap("OK");
        game.Run(0.6f);
        album.Take(game, "58-skin-equipped");
        game.WaitForPopupsToClose();
        game.Run(1f);

        // Play is tapped on the home panel, so that has to be opened again first. Entering the
        // stage from here carries the new skin over, which a freshly started run would not.
        game.OpenPanel(PanelType.Home);
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
        game.BeginStage();
        game.Run(1f);
        album.Take(game, "59-stage-in-the-new-skin");
    }

    /// <summary>Arrives home with a login bonus, a roulette spin and an offer due.</summary>
    private static void Entry(Album album)
    {
        using var game = TestGame.Start(
            stage: 20,
            coins: 1250,
            parameters:
            [
                ("login_bonus_enable", 1),
                ("login_bonus_unlock_stage_index", 1),
                ("roulette_unlock_stage_index", 1),
                ("roulette_is_show_btn_at_home", 1),
                ("roulette_super_max_spin_count", 1),
            ],
            arrange: run =>
            {
                // These rows are set while the run is being arranged, before home looks for what
                // is due. The offer ends at level 99, so stage 20 is still within it, and one
                // charge pays for the spin.
                run.SetRows(new RouletteDTO { NextClearCount = 1 });
                run.SetRows(new AppealDTO
                {
                    AppealId = 1,
                    AppealType = "Shop",
                    AppealContentId = 1,
                    EndStageLevel = 99,
                });
                RouletteService.I.AddChargeCount(1);
            });
        // Published as ISceneContext, not as its concrete type. Nothing else here asks for a
        // scene, so this message is what sends the run home, as if a stage had just been cleared.
        Messages.Publish<ISceneContext>(new HomeSceneContext(IsClearStage: true));
        game.WaitForScene(GlobalSceneName.Home_OutGame);
        game.Until(() => game.Find<LoginBonusPopup>() is not null);
        game.Run(1.5f);
        album.Take(game, "60-login-bonus");
        // The wheel follows only once the bonus is claimed, so the tap has to come before the wait
        // for it.
        game.Tap("Claim");
        game.Until(() => game.Find<RoulettePopup>() is not null);
        game.Run(1.5f);
        album.Take(game, "61-wheel");
        game.Tap("Spin");
        game.Run(1f);
        album.Take(game, "62-wheel-spinning");
        // One spin is set as the count that leads to the super wheel, so the single spin above is
        // enough. The wait has its own limit of 20 seconds to let the wheel run down and its
        // result pass.
        game.Until(() => game.Shows("Super Wheel"), seconds: 20);
        game.Run(1.5f);
        album.Take(game, "63-super-wheel");
    }

    private static void Shop(Album album)
    {
        using var game = TestGame.Start(scene: TestGame.EmptyScene);
        // The list and the offers are built from this one model, so they show the same goods and
        // prices.
        var (model, shop) = (new ShopModel(BuyRouteType.Home), game.Show(ShopVM.Build()));
        shop.Init(model);
        Popup(game, album, "70-shop-list", () => GlobalUI.I.Popup.Open<ShopPopup>(
            popup => popup.Init(model, ShopOpenRouteType.BoosterBuyPopup, BuyRouteType.BoosterBuyPopup)));
        ItemType[] offers = [ItemType.Pack_Starter, ItemType.Pack_Special, ItemType.Pack_Summer, ItemType.Pack_NoAds];
        foreach (var offer in offers)
        {
            Popup(game, album, $"71-offer-{offer}", () => shop.ShowItemPopup(model.GetShopData(offer), null));
        }

        var starter = model.GetShopData(ItemType.Pack_Starter)!;
        shop.ShowItemPopup(starter, onSuccess: null);
        // The price is the label of the buy button, so it is read from the shop data and the tap
        // keeps working when a price changes.
        game.Tap(starter.PriceText);
        // The sheet is open once the store holds a checkout; Buy below answers that checkout
        // directly, without a tap on the sheet.
        game.Until(() => game.Store.Checkout.CurrentValue is not null);
        game.Run(1f);
        album.Take(game, "72-purchase-sheet");
        game.Store.Buy();
        game.Until(() => game.Shows("Purchase Successful"));
        game.Run(1f);
        album.Take(game, "73-purchase-done");
        GlobalUI.I.Popup.RemoveAll();
        game.Run(1f);

        // Set before the tap on Buy, since it decides how that payment ends. It stays declined for
        // the rest of the run, where nothing more is bought.
        game.Outcomes.Store.Payment = PaymentOutcome.Declined;
        var special = model.GetShopData(ItemType.Pack_Special)!;
        shop.ShowItemPopup(special, onSuccess: null);
        game.Tap(special.PriceText);
        game.Tap("Buy");
        game.Run(1f);
        album.Take(game, "73-purchase-declined");
        game.Tap("OK");
        GlobalUI.I.Popup.RemoveAll();
        game.Run(1f);

        AdService.I.ShowRewardVideoAd(RewardVideoAdType.None, null, null, default);
        game.Run(1f);
        album.Take(game, "74-test-ad");
        game.Ads.Close();
        game.Run(1f);

        game.Ads.ShowDebugger();
        game.Run(1f);
        album.Take(game, "75-ad-status");
        game.Tap("Done");

        // The task is kept and awaited only after the tap, because it ends when the dialog is
        // answered. Awaiting it here would leave nobody to answer.
        var review = ReviewService.I.ShowNativeReviewPopup();
        game.Run(1f);
        album.Take(game, "76-review-dialog");
        game.Tap("Not now");
        game.Await(review);

        var consent = game.Runtime.Get<IConsentForm>();
        // The update has to finish before the form can tell whether it is required. Showing it
        // then follows the same pattern as the review: start, picture, tap, await.
        game.Await(consent.Update(isUnderAgeOfConsent: false));
        var shown = consent.ShowIfRequired();
        game.Run(1f);
        album.Take(game, "77-consent-form");
        game.Tap("Consent");
        game.Await(shown);
    }

    private static void Tools(Album album)
    {
        using (var game = TestGame.Start(scene: TestGame.EmptyScene, isDeveloper: true))
        {
            game.Tap("Developer menu");
            game.Run(0.5f);
            album.Take(game, "80-developer-menu");
            // The pages are found by these exact texts, so they must match the menu's labels. The
            // files are numbered instead, from 01 to 12.
            string[] pages =
            [
                "インゲーム", "アイテム", "時刻設定", "広告", "マスタ", "エラーテスト",
                "課金", "設定", "ログインボーナス", "ミッション", "スキン", "チュートリアル",
            ];
            for (var page = 0; page < pages.Length; page++)
            {
                game.Tap(pages[page]);
                game.Run(0.5f);
                album.Take(game, $"81-developer-page-{page + 1:00}");
                // Goes back to the list of pages, where the next label can be tapped.
                game.Tap("Close");
            }
        }

        foreach (var scene in (string[])[
            SceneName.UISample_00_Top,
            SceneName.UISample_01_BannerArea,
            SceneName.UISample_02_List,
            SceneName.UISample_03_Grid,
            SceneName.UISample_04_Tab,
            SceneName.UISample_05_SlideBox])
        {
            // These sample scenes are loaded into a bare runtime, a fresh one for each, so nothing
            // of the game or of the scene before lies over them.
            using var run = new TestRuntime();
            run.Runtime.Scenes.Load(scene);
            run.Run(0.5f);
            album.Take(run, $"82-{scene}");
        }
    }

    /// <summary>The widest texts a player can come to: many coins, days of unlimited lives and a long name.</summary>
    private static void Widest(Album album)
    {
        using var game = TestGame.StartAtHome(
            coins: 88_888_888, arrange: _ => ProfileService.I.SetData("WWWWWWWWWW", 1, 1));
        // 99 * 3600 is 356,400, which in seconds makes 99 hours, a little over four days, so the
        // header has to find room for days.
        HeartService.I.AddInfiniteHeart(99 * 3600);
        game.Run(1.5f);
        album.Take(game, "90-widest-header");
        Popup(game, album, "91-widest-profile", () => game.Tap("Profile"));
    }

    /// <summary>Opens a popup, waits until it stands still, pictures it and takes it away again.</summary>
    private static void Popup(TestGame game, Album album, string name, Action open)
    {
        open();
        game.Run(1f);
        album.Take(game, name);
        // Both stacks are cleared because the helper cannot tell which of them the callback opened
        // its popup on. The half second after it lets the screen settle before the next popup.
        GlobalUI.I.Popup.RemoveAll();
        GlobalUI.I.PrivacySetting.RemoveAll();
        game.Run(0.5f);
    }
}
