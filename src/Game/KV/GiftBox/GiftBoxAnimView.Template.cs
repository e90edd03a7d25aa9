/*
 * Builds the widgets of the gift box popup and the three timelines that its animator plays. Build
 * fills the fields that the other half of the class works with, so a view has to come from Build
 * before that half is called. DropIn serves both ways of showing a box, which differ in title and
 * tone, and LetOut serves the opening. The timelines share the group, banner, box and thumbnail
 * row, and LetOut carries on from where DropIn leaves them.
 */
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.GiftBox;

public sealed partial class GiftBoxAnimView
{
    /// <summary>
    /// Rays, glow, flash and box share this height, and it is also where the drop ends and where
    /// the thumbnails start to rise.
    /// </summary>
    private const float BoxY = -30;
    private const float ThumbY = 150;

    private CanvasGroup _group = null!;
    private Tile _banner = null!;
    private Label _title = null!;

    /// <summary>Covers its parent with a dimmer of its own.</summary>
    public static GiftBoxAnimView Build() => Kit.View<GiftBoxAnimView>(view =>
    {
        // Only a recipe is stored here; CreateItemThumb runs it once for each reward.
        view._thumbPrefab = () => ItemThumbView.Build(128);
        view._group = Kit.Layer(
            Kit.Dimmer().Colored(Palette.DeepDimmer),
            view._effectRoot = Kit.Layer(
                Kit.Rays(1000).At(Anchor.Center, 0, BoxY),
                Kit.Icon("Effect/glow", 620).Colored(Tone.Gold.Top.WithAlpha(0.4f)).At(Anchor.Center, 0, BoxY),
                view._openLight = Kit.Particles(Flash()).At(Anchor.Center, 0, BoxY)),
            view._banner = Kit.Banner(view._title = Kit.BannerText(), Tone.Heart).At(Anchor.Center, 0, 350),
            view._giftBox = GiftBoxView.Build(320).At(Anchor.Center, 0, BoxY),
            view._thumbRoot = Kit.Row().Width(580).At(Anchor.Center),
            view._openStar = Kit.Sparkles(burst: 36).Sized(320, 220).At(Anchor.Center, 0, 80),
            view._openBtn = Kit.Tappable(Kit.Layer(Kit.Caption("Tap to open", 40).At(Anchor.Center, 0, -290)))
                .Do(button => button.HasFeedback = false),
            view._anotherRewardReciveBtn = Kit.Button(Tone.Gold, Kit.Icon("Icon/video", 56), Kit.Caption("Open"))
                .At(Anchor.Center, 0, -290),
            view._anotherRewardLoseBtn = Kit.Link("No thanks").At(Anchor.Center, 0, -395)).As<CanvasGroup>();
        return view._anim = view._group.As<Animator>()
            .State(ShowState, () => view.DropIn("Level Reward", Tone.Heart))
            .State(ShowAnotherState, () => view.DropIn("Bonus Gift", Tone.Hard))
            .State(OpenState, view.LetOut);
    });

    private static ParticleStyle Flash() => new()
    {
        Sprite = Kit.Sprite("Effect/glow"),
        Colors = [Color.White],
        Burst = 1,
        Life = (0.5f, 0.5f),
        Size = (760, 760),
        Twinkles = true,
    };

    /// <summary>The box comes down where the popup had its buttons, so its own answer only once it has landed.</summary>
    private Sequence DropIn(string title, Tone tone)
    {
        (_title.Text, _banner.Tone) = (title, tone);
        // The thumbnails already exist while the box drops, so their row is kept at no size until
        // LetOut grows it to 1.
        _thumbRoot.Transform.LocalScale = Vector3.Zero;
        return Tween.Sequence(this)
            .Call(() => _group.Interactable = false)
            .Then(_group.FadeTo(1, 0.2f).From(0))
            .With(_banner.ScaleTo(1, 0.35f, Ease.OutBack).From(Vector3.Zero))
            .With(_giftBox.SlideTo(new Vector2(0, BoxY), 0.55f, Ease.OutBounce).From(new Vector2(0, 420)))
            .Call(() => _group.Interactable = true);
    }

    /// <summary>
    /// After a full drop the first fade changes nothing visible, but it holds the thumbnails back
    /// for the 0.5 seconds that the box rattles. They then rise for 0.45, stay for 1.2 and fade for
    /// 0.2, which makes 2.35 seconds until the opening counts as finished.
    /// </summary>
    private Sequence LetOut() => Tween.Sequence(this)
        .Then(_group.FadeTo(1, GiftBoxView.RattleTime))
        .With(_banner.ScaleTo(1, 0.2f))
        .With(_giftBox.SlideTo(new Vector2(0, BoxY), 0.2f))
        .Then(_thumbRoot.ScaleTo(1, 0.45f, Ease.OutBack))
        .With(_thumbRoot.SlideTo(new Vector2(0, ThumbY), 0.45f, Ease.OutBack).From(new Vector2(0, BoxY)))
        .Wait(1.2f)
        .Then(_group.FadeTo(0, 0.2f));
}
