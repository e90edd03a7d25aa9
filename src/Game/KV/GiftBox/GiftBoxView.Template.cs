using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.GiftBox;

public sealed partial class GiftBoxView
{
    /// <summary>The seconds for which an opening box rattles before its lid flies off.</summary>
    internal const float RattleTime = 0.5f;

    /// <summary>The size of a thumbnail that has come out, as a share of the box's.</summary>
    private const float ItemShare = 0.58f;

    private const float LidTime = 0.45f;
    private const float ViewingTime = 0.7f;

    private static readonly Vector3 Squashed = new(1.14f, 0.84f, 1);
    private static readonly Vector3 Stretched = new(0.94f, 1.08f, 1);

    private Widget _body = null!;
    private float _openItemScale;

    private float Side => _body.RectTransform.SizeDelta.X;

    /// <summary>A box of a size, for a row of thumbnails of a size.</summary>
    public static GiftBoxView Build(float size, float thumbSize = 1) => Kit.View<GiftBoxView>(box =>
    {
        box._openItemScale = size * ItemShare / (thumbSize * ItemScale);
        return box._anim = Kit.Group(
                size,
                size,
                box._body = Kit.Group(
                    size,
                    size,
                    box._openBtm = Kit.Picture(null, size, size),
                    box._openTop = Kit.Picture(null, size, size),
                    box._close = Kit.Picture(null, size, size)).At(Anchor.Bottom),
                box._itemRoot = Kit.Row().Spaced(thumbSize * (ItemScale - 0.9f)).At(Anchor.Center))
            .As<Animator>()
            .State(CloseState, box.Shut)
            .State(JumpState, box.Jump)
            .State(OpenState, box.Open)
            .State(OpenedState, () => box.Shut().Call(() => box.SetOpen(true)));
    });

    /// <summary>Puts every part at rest, and starts a timeline from there.</summary>
    private Sequence Shut()
    {
        foreach (var part in (ReadOnlySpan<Widget>)[_body, _openTop, _itemRoot])
        {
            part.RectTransform.AnchoredPosition = Vector2.Zero;
            part.Transform.Angle = 0;
        }

        _body.Transform.LocalScale = Vector3.One;
        _itemRoot.Transform.LocalScale = Vector3.Zero;
        SetOpen(false);
        return Tween.Sequence(this);
    }

    private Tween Jump() => Shut()
        .Wait(0.5f)
        .Then(_body.ScaleTo(Squashed, 0.14f))
        .Then(_body.SlideTo(new Vector2(0, Side * 0.13f), 0.2f))
        .With(_body.ScaleTo(Stretched, 0.12f))
        .Then(_body.SlideTo(Vector2.Zero, 0.16f, Ease.InQuad))
        .Then(_body.ScaleTo(Squashed, 0.07f))
        .Then(_body.ScaleTo(1, 0.25f, Ease.OutBack))
        .Loop();

    private Tween Open() => Shut()
        .Then(_body.PunchAngle(9, RattleTime, vibrato: 14))
        .With(_body.ScaleTo(Squashed, RattleTime, Ease.InQuad))
        .Call(() => (_openTop.Alpha, _openBtm.Alpha, _close.Alpha) = (1, 1, 0))
        .Then(_body.ScaleTo(1, LidTime, Ease.OutBack))
        .With(_openTop.SlideTo(new Vector2(0.4f, 0.6f) * Side, LidTime, Ease.OutCubic))
        .With(_openTop.TurnTo(-40, LidTime))
        .With(Tween.Value(this, 1, 0, LidTime, alpha => _openTop.Alpha = alpha, Ease.InCubic))
        .With(_itemRoot.ScaleTo(_openItemScale, LidTime, Ease.OutBack))
        .With(_itemRoot.SlideTo(new Vector2(0, Side * 0.14f), LidTime))
        .Wait(ViewingTime);

    /// <summary>Shows the closed box, or the open one whose lid is gone.</summary>
    private void SetOpen(bool isOpen) =>
        (_openTop.Alpha, _openBtm.Alpha, _close.Alpha) = (0, isOpen ? 1 : 0, isOpen ? 0 : 1);
}
