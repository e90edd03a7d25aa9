/*
 * Builds the widget tree of the roulette and fills the fields that the rest of the class shows,
 * hides and animates. The input block is added last so that it covers the buttons, the close
 * button passed in included, while a spin runs.
 */
using ProjectName.Common;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Roulette;

public sealed partial class RouletteVM
{
    private const float TitleY = 402;
    private const float WheelY = -8;
    /// <summary>
    /// Both spin buttons and their sparkles share this place, since SetButton shows just one of the
    /// two buttons at a time.
    /// </summary>
    private const float ButtonY = -346;
    /// <summary>
    /// The gauge and the "No thanks" link can share this place: the link belongs to the super
    /// wheel, which follows a normal spin, and that needs a full gauge, which UpdateView hides.
    /// </summary>
    private const float FootY = -436;

    private readonly float _titleFadeDuration = 0.25f;
    private readonly float _subtitleFadeDuration = 0.25f;
    private readonly float _buttonScaleDuration = 0.25f;
    /// <summary>
    /// Holds the stopped wheel in view, its lights at rest, before the prize popup covers it.
    /// </summary>
    private readonly float _rewardShowDelay = 0.7f;

    /// <summary>Covers its parent. The popup's close button goes under the input block with the rest.</summary>
    internal static RouletteVM Build(Button closeBtn) => Kit.View<RouletteVM>(view => Kit.Layer(
        Kit.Rays(1100).At(Anchor.Center, 0, WheelY),
        view._title = Kit.Group(
            430,
            100,
            view._normalTitle = Kit.Banner("Lucky Wheel", Tone.Neutral),
            view._superTitle = Kit.Banner("Super Wheel", Tone.Gold)).At(Anchor.Center, 0, TitleY),
        closeBtn.At(Anchor.Center, 268, TitleY),
        view._subtitle = Kit.Text().Width(580).At(Anchor.Center, 0, 322),
        view._rouletteWheel = RouletteWheelVM.Build().At(Anchor.Center, 0, WheelY),
        view._spinBtn = Kit.Button("Spin", Tone.Go).At(Anchor.Center, 0, ButtonY),
        view._adBtn = Kit.Button("Super Spin", Tone.Gold).At(Anchor.Center, 0, ButtonY),
        view._remainGauge = RemainGaugeVM.Build(340, 46).At(Anchor.Center, 0, FootY),
        view._noThanksBtnCanvasGroup = (view._noThanksBtn = Kit.Link("No thanks"))
            .At(Anchor.Center, 0, FootY)
            .As<CanvasGroup>(),
        view._spinBtnEffect = Kit.Sparkles(burst: 18).Sized(300, 80).At(Anchor.Center, 0, ButtonY),
        view._adBtnEffect = Kit.Sparkles(burst: 36).Sized(300, 80).At(Anchor.Center, 0, ButtonY),
        view._inputBlock = Kit.Blocker()));
}
