/*
 * Checks the two popup stacks, the ordinary and the privacy one: what they report as their top,
 * when the blocker over the screen goes on and off, and when buttons answer. Most tests run on a
 * bare runtime that holds only the global UI, and step it by hand so that clicks fall inside an
 * animation.
 */
using Shared.Config;
using Shared.Core;
using Shared.Service.Ad;
using Shared.UI;
using Shared.UI.Popups;
using Shared.UI.Privacy;
using Velmora.Engine.UI;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.Popups;

public sealed class PopupStackTests
{
    /// <summary>
    /// Asks about a point in the very corner, away from a popup's own panel, so it tells whether
    /// the blocker covers the screen.
    /// </summary>
    private static bool IsBlocked => Runtime.Current.UI.IsOverUI(Vector2.One);

    [Fact]
    public void The_popup_that_hides_leaves_the_stack_and_the_last_one_lifts_the_blocker()
    {
        using var run = Start();
        List<BasePopup?> tops = [];
        // Subscribed before anything opens, so four reports follow: lower, then upper, upper again
        // as the one beneath it leaves, and null when none is left.
        GlobalUI.I.Popup.OnChangeTopPopup.Subscribe(tops.Add);
        var (lower, upper) = (OpenMessage(), OpenMessage());

        lower.Hide();
        run.Await(lower.WaitUntilHide());
        Assert.True(IsBlocked);
        upper.Hide();
        run.Await(upper.WaitUntilHide());

        Assert.Equal([lower, upper, upper, null], tops);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void Removing_all_popups_is_one_change_and_each_still_tells_of_its_end()
    {
        using var run = Start();
        var ended = 0;
        OpenMessage().OnHide.Merge(OpenMessage().OnHide).Subscribe(_ => ended++);
        List<BasePopup?> tops = [];
        // Subscribed only after both popups are open, so the list holds just what the removal
        // reports: a single null, without the lower popup showing up as top in between.
        GlobalUI.I.Popup.OnChangeTopPopup.Subscribe(tops.Add);

        GlobalUI.I.Popup.RemoveAll();
        run.Step();

        Assert.Equal([null], tops);
        Assert.Equal((2, false), (ended, IsBlocked));
    }

    [Fact]
    public void The_close_button_waits_for_the_show_animation_and_closes_once()
    {
        using var run = Start();
        var popup = OpenMessage();
        var closed = 0;
        popup.OnClose.Subscribe(_ => closed++);
        // At 0.2 seconds the popup is still springing in, so the plain click must do nothing. Tap
        // then closes it, and the click after that falls into the hide animation and must not
        // count again.
        run.Run(0.2f);
        var button = popup.Owner.Tree().Single(node => node.Name == "Close").RectTransform;

        run.Click(button.ScreenRect.Center);
        Assert.Equal(0, closed);
        run.Tap(button);
        run.Click(button.ScreenRect.Center);
        run.Await(popup.WaitUntilHide());

        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_button_answers_neither_while_its_popup_springs_in_nor_while_it_hides_over_another()
    {
        using var run = Start();
        List<string> answers = [];
        OpenQuestion("Below", answers);
        // The place is kept for plain clicks, which go to a point on the screen whatever popup
        // lies there.
        var place = run.Reach("Below");
        run.Tap("Below");

        // The popup on top has its button just where the one beneath has it.
        var upper = OpenQuestion("Above", answers);
        run.Run(0.1f);
        run.Click(place);
        run.Tap("Above");
        upper.Hide();
        run.Step();
        // The upper popup is hiding here. The click must neither reach its button nor fall through
        // to the one beneath, so just the three taps are noted.
        run.Click(place);
        run.Await(upper.WaitUntilHide());
        run.Tap("Below");

        Assert.Equal(["Below", "Above", "Below"], answers);
    }

    [Fact]
    public void A_missing_template_leaves_no_blocker_on()
    {
        using var run = Start();

        Assert.Null(GlobalUI.I.Popup.Create<CommonPopup>("Missing"));
        Assert.Null(GlobalUI.I.PrivacySetting.Create<CommonPopup>("Missing"));

        Assert.False(IsBlocked);
    }

    [Fact]
    public void The_privacy_stack_drops_the_popup_that_hid_and_keeps_the_other()
    {
        using var run = Start();
        var stack = GlobalUI.I.PrivacySetting;
        var (lower, upper) = (stack.Create<DoNotSellPopup>()!, stack.Create<AccountDeletePopup>()!);

        lower.Hide();
        run.Await(lower.WaitUntilHide());
        // Inactive is not the same as hidden: the popup stays on the stack and the blocker stays
        // on until it is removed.
        upper.SetActive(false);
        Assert.True(IsBlocked);

        stack.RemoveAll();
        run.Step();
        Assert.True(upper.IsDestroyed);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void A_notice_lies_over_the_privacy_popups_and_goes_with_the_scene_in_which_it_was_asked_for()
    {
        // With no ad to fill the request, showing one ends in a notice, which is the popup under
        // test.
        using var game = TestGame.Start(
            scene: TestGame.EmptyScene, arrange: game => game.Outcomes.Ads.Outcome = AdOutcome.NoFill);
        GlobalUI.I.PrivacySetting.Open<PrivacySettingPopup>();
        AdService.I.ShowRewardVideoAd(RewardVideoAdType.None, onSuccess: null, onFailed: null, default);
        // Reaching the button shows that the notice lies on top, not under the privacy popup
        // opened before it.
        game.Reach("OK");

        SceneRouter.Load(GlobalSceneName.Home_OutGame);
        game.Step(2);
        Assert.Null(game.Find<CommonPopup>());
        Assert.NotNull(game.Find<PrivacySettingPopup>());
    }

    private static TestRuntime Start()
    {
        var run = new TestRuntime();
        // The global UI has to be in the scene before GlobalUI.I is used by the tests.
        run.Runtime.Scenes.Active.Add(GlobalUI.Build());
        return run;
    }

    /// <summary>A popup whose one button notes its text, and leaves the popup open.</summary>
    private static CommonPopup OpenQuestion(string answer, List<string> answers)
    {
        var popup = GlobalUI.I.Popup.Open<CommonPopup>(p => p.Init(answer, "Text", answer));
        popup.OnYes.Subscribe(_ => answers.Add(answer));
        return popup;
    }

    private static CommonPopup OpenMessage() =>
        GlobalUI.I.Popup.Open<CommonPopup>(popup => popup.Init("Title", "Text"));
}
