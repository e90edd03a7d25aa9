/*
 * Builds the piggy bank pop-up and fills the fields that Init later writes to. Two pigs share one
 * disc, a breathing one and a bursting one, and Init activates one of them. The end mark of the
 * gauge has a fixed place, while Init moves the middle mark to suit the capacities.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace SampleGameEngine;

public sealed partial class PiggyBankPopup
{
    private const float PiggySize = 224;

    [Template("Prefabs/Popup/PiggyBankPopup")]
    private static PiggyBankPopup Build() => Kit.Popup<PiggyBankPopup>(
        "Piggy Bank",
        popup => Kit.Column(
            popup._closeBtn = Kit.CloseButton(),
            Kit.Disc(264, popup._piggyAnimObject = BreathingPiggy(), popup._piggyMaxAnimObject = BurstingPiggy()),
            popup._descriptionText = Kit.Paragraph(),
            Kit.Group(440, 100, Kit.Gauge(
                    popup._currentCoinImage = Kit.GaugeFill(Tone.Gold),
                    popup._coinText = Kit.Caption("", 28),
                    Kit.Icon("Item/coin", 62).CenteredAt(Anchor.Left, 4),
                    popup._middleMark = Mark(popup._middleCoinText = Kit.Title("", 24)),
                    Mark(popup._maxCoinText = Kit.Title("", 24)).At(Anchor.BottomRight, -16).Pivoted(Anchor.Top))
                .Sized(420, 48)
                .At(Anchor.Top, 6, -6)),
            popup._buyBtn = Kit.Button(Tone.Go, popup._priceText = Kit.Caption()).Named("Buy piggy bank")),
        Tone.Gold);

    /// <summary>
    /// A short tick with the amount below it, used for both marks of the gauge.
    /// </summary>
    private static LineLayout Mark(Label amount) => Kit.Column(
        Kit.Box(Palette.CardLip, 2).Sized(4, 10),
        amount.Colored(Palette.SoftInk)).Spaced(0).Padded(new Insets(0, 4, 0, 0));

    /// <summary>
    /// Starts without a sprite, which Init picks by fill level. The pig swells to 1.04 wide while
    /// it sinks to 0.97 high, then returns.
    /// </summary>
    private static Image BreathingPiggy() => Kit.Picture(null, PiggySize, PiggySize).Do(piggy => piggy.Looping(() =>
        piggy.ScaleTo(new Vector3(1.04f, 0.97f, 1), 1.1f, Ease.InOutSine).Loop(mode: LoopMode.Yoyo)));

    private static Widget BurstingPiggy()
    {
        var piggy = Kit.Icon("PiggyBank/full", PiggySize);
        // The shake and the swell run together for 0.7 seconds between two rests of 0.5, so a
        // round takes 1.7 seconds.
        piggy.Looping(() => Tween.Sequence(piggy)
            .Wait(0.5f)
            .Then(piggy.PunchAngle(9, 0.7f, vibrato: 8))
            .With(piggy.PunchScale(0.12f, 0.7f, vibrato: 4))
            .Wait(0.5f)
            .Loop());
        return Kit.Layer(
            Kit.Rays(400).Colored(Tone.Gold.Top.WithAlpha(0.55f)),
            piggy,
            Kit.Sparkles(burst: 6, rate: 6).Sized(PiggySize).Do(sparkles => sparkles.PlaysOnEnable = true));
    }
}
