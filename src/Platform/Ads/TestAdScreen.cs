/*
 * Draws one running test ad and passes the player's taps back to the service. Build stores the ad
 * and lays out every part once, then OnLateUpdate polls the time left and swaps the gauge for the
 * finish button when it reaches zero. The screen keeps no clock of its own: the service counts the
 * ad down. The corner button and the finish button both call the service's Close, which decides
 * from the time left whether a reward is due.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Screens;

namespace Velmora.Platform.Ads;

/// <summary>The face of a full-screen test ad: a countdown, a way out, and a link that counts as a click.</summary>
public sealed class TestAdScreen : StandInScreen
{
    private TestAd _ad = null!;
    private Image _emblem = null!;
    private Image _progress = null!;
    private Image _gauge = null!;
    private Label _countdown = null!;
    private Label _status = null!;
    private Label _blurb = null!;
    private KitButton _finish = null!;
    /// <summary>
    /// The whole second last drawn. It starts at -1, which no countdown shows, so the first update
    /// fills in the texts.
    /// </summary>
    private int _shownSeconds = -1;

    private bool IsRewarded => _ad.Format == AdFormat.Rewarded;

    public static TestAdScreen Build(LocalAds ads, TestAd ad) => Kit.View<TestAdScreen>(screen =>
    {
        // Must come before the layout, which reads IsRewarded and through it the ad.
        screen._ad = ad;
        return Kit.Canvas(
            CanvasOrder.OutsideService,
            Kit.Blocker().Colored(Tone.Neutral.Lip),
            Kit.Page(
                Kit.Rays(1100).CenteredAt(Anchor.Center, 0, 190),
                screen._emblem = Kit.Icon("Logo/icon", 270).CenteredAt(Anchor.Center, 0, 190),
                Kit.Column(
                    Kit.Caption("This is a test ad", 52),
                    screen._blurb = Kit.Paragraph("A real ad would play here.\nThis one has nothing to sell.")
                        .Colored(Color.White),
                    OnClick(Kit.Link("Learn more", Tone.Gold.Top, 28), () => screen.LearnMore(ads)))
                    .Spaced(14).Width(580).CenteredAt(Anchor.Center, 0, -120),
                screen._status = Kit.Text("", 26).CenteredAt(Anchor.Center, 0, -330),
                screen._gauge = Kit.Gauge(
                    screen._progress = Kit.GaugeFill(Tone.Gold),
                    screen._countdown = Kit.Caption("", 28)).Sized(440, 52).CenteredAt(Anchor.Center, 0, -400),
                screen._finish = OnClick(Kit.Button(screen.IsRewarded ? "Collect" : "Continue", Tone.Go), ads.Close)
                    .CenteredAt(Anchor.Center, 0, -420).Hidden()),
            Heading(screen.IsRewarded ? "Test ad · rewarded" : "Test ad").At(Anchor.TopLeft, 24, -30),
            OnClick(Kit.IconButton("Icon/close", Tone.Heart, 64), ads.Close).Named("Close ad")
                .At(Anchor.TopRight, -24, -24));
    });

    /// <summary>
    /// The pulse runs unscaled because game time stands still while the ad is up.
    /// </summary>
    protected override void OnStart() =>
        _emblem.ScaleTo(1.06f, 0.9f, Ease.InOutSine).Loop(Tween.Forever, LoopMode.Yoyo).Unscaled();

    protected override void OnLateUpdate()
    {
        // The share already watched: with 2 of 5 seconds left the bar stands at 0.6. It moves each
        // frame, whereas the rest changes only with the whole second.
        _progress.FillAmount = 1f - _ad.SecondsLeft / _ad.Seconds;
        // Rounding up shows 4.2 seconds as 5 and reaches 0 only when no time is left. The switch
        // to the finished state therefore always comes with a new number, and the early return
        // cannot miss it.
        var seconds = (int)MathF.Ceiling(_ad.SecondsLeft);
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        _countdown.Text = $"{seconds}";
        _gauge.SetActive(!_ad.IsFinished);
        _finish.SetActive(_ad.IsFinished);
        _status.Text = (IsRewarded, _ad.IsFinished) switch
        {
            (true, false) => "Watch to the end for your reward",
            (true, true) => "You have earned your reward!",
            (false, false) => "You can close it at any time",
            (false, true) => "Thanks for watching",
        };
    }

    private void LearnMore(LocalAds ads)
    {
        _blurb.Text = "That counted as a click.\nA real ad would open its page now.";
        ads.Click();
    }
}
