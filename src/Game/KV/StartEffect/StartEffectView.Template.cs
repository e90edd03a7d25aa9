/*
 * Builds the banner for the two hard difficulties and registers its animation under the state name
 * that Play later asks for. Colours and emblem come from the difficulty, so the two variants
 * differ only in that value and the title. The sequence brings the parts in, holds them, then
 * sends the title out and fades the group.
 */
using KV.StageProgress;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StartEffect;

public sealed partial class StartEffectView
{
    /// <summary>
    /// The title enters from 700 left of the centre and leaves to 700 right of it.
    /// </summary>
    private const float Travel = 700;

    public static StartEffectView BuildHard() => Build(StageProgressCellType.Hard, "HARD");

    public static StartEffectView BuildSuperHard() => Build(StageProgressCellType.SuperHard, "SUPER HARD");

    private static StartEffectView Build(StageProgressCellType difficulty, string name) =>
        Kit.View<StartEffectView>(view =>
        {
            var tone = difficulty.Tone;
            var band = Kit.Box(tone.Lip).At(Anchor.Center, 0, -60).Height(180).With(
                Kit.Box(tone.Body).Stretched(new Insets(0, 0, 0, 12)),
                Kit.Box(tone.Top).At(Anchor.Top).Height(12));
            var title = Kit.Caption(name, 80).Outlined(tone.Lip).CenteredAt(Anchor.Center, 0, -62);
            var emblem = Kit.Picture(difficulty.Emblem, 250, 250).CenteredAt(Anchor.Center, 0, 120);
            var rays = Kit.Rays().CenteredAt(Anchor.Center, 0, 120).Colored(tone.Top.WithAlpha(0.2f));
            var group = Kit.Layer(Kit.Dimmer(), rays, band, title, emblem).As<CanvasGroup>();

            // The title slides in from 0.1 s to 0.5 s and the emblem grows from 0.2 s to 0.6 s, so
            // they overlap. Each entrance sets its own start value, which undoes what the exit of
            // an earlier run left behind. The title's slides repeat the -62 of its placement;
            // change them together.
            view._anim = group.As<Animator>().State(ShowState, () => Tween.Sequence(group)
                .Then(group.FadeTo(1, 0.2f).From(0))
                .With(band.ScaleTo(1, 0.3f, Ease.OutBack).From(new Vector3(1, 0, 1)))
                .At(0.1f, title.SlideTo(new(0, -62), 0.4f, Ease.OutBack).From(new(-Travel, -62)))
                .At(0.2f, emblem.ScaleTo(1, 0.4f, Ease.OutBack).From(Vector3.Zero))
                .Then(emblem.PunchAngle(10, 0.5f))
                .Wait(0.35f)
                .Then(title.SlideTo(new(Travel, -62), 0.25f, Ease.InBack))
                .Then(group.FadeTo(0, 0.2f))
                .With(band.ScaleTo(new Vector3(1, 0, 1), 0.2f, Ease.InQuad)));
            return group;
        });
}
