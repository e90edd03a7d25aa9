/*
 * Shows one footer tab in its on or off look, built on the toggle of BaseTabBtn. Build makes the
 * widgets, Init picks the sprites and title from the panel type, and ChangeValue switches between
 * the two looks. ChangeValue reads the sprites and the icon's resting position, so Init stores
 * these before it passes the first state to the base class.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Panels;

/// <summary>A tab of the footer. While it is on, it stands raised, with a larger icon and its title.</summary>
public sealed class PanelFooterBtnView : BaseTabBtn
{
    private const float ICON_ON_SCALE = 1.6f;
    private const float ICON_TWEEN_DUR = 0.2f;

    private static readonly Vector2 ICON_ON_POS_DIFF = new(0, 4);
    private static readonly Color DisableColor = Palette.Mist;

    private Label _titleText = null!;
    private Image _bg = null!;
    private Image _icon = null!;
    private Image _noti = null!;
    private Sprite _iconOnSprite = null!;
    private Sprite _iconOffSprite = null!;
    private Vector2 _iconOffPos;
    private Tween? _seq;

    public void Init(PanelType type, bool isOn)
    {
        var isLock = type == PanelType.Lock;
        // The sprite names derive from the enum name: Shop gives "PanelFooter/icon_shop_on" and
        // "PanelFooter/icon_shop_off". Lock has a single sprite without a suffix, used for both
        // states.
        var path = $"PanelFooter/icon_{type.ToString().ToLowerInvariant()}";
        _iconOnSprite = Kit.Sprite(isLock ? path : $"{path}_on");
        _iconOffSprite = Kit.Sprite(isLock ? path : $"{path}_off");
        // The raised position is computed from this resting place, not from where the icon happens
        // to be, so repeated or interrupted switches do not make it drift.
        _iconOffPos = _icon.RectTransform.AnchoredPosition;
        _titleText.Text = isLock ? "" : $"{type}";
        Owner.Name = $"{type} tab";

        Init(isOn);
        SetNotiActive(false);
        Toggle.Interactable = !isLock;
    }

    /// <summary>
    /// Hides the icon along with disabling the tab. Init sets Toggle.Interactable directly for a
    /// Lock tab, so that one keeps its icon.
    /// </summary>
    public override void SetInteractable(bool interactable)
    {
        _icon.SetActive(interactable);
        base.SetInteractable(interactable);
    }

    public void SetNotiActive(bool isActive) => _noti.SetActive(isActive);

    internal static PanelFooterBtnView Build() => Kit.View<PanelFooterBtnView>(tab => Kit.Box(Color.Clear)
        .Blocking()
        .With(
            tab._bg = Kit.Picture(Tone.Neutral.Face, 0, 0).Stretched(new Insets(2, -22, 2, -48)),
            tab._icon = Kit.Picture(null, 58, 58).At(Anchor.Bottom, 0, 38),
            tab._titleText = Kit.Text("", 26).CenteredAt(Anchor.Bottom, 0, 26),
            tab._noti = Kit.Picture(Tone.Heart.Dot, 24, 24).CenteredAt(Anchor.Center, 38, 34))
        .As<Toggle>());

    protected override void ChangeValue(bool isOn)
    {
        _bg.SetActive(isOn);
        _titleText.SetActive(isOn);
        _icon.Color = isOn ? Color.White : DisableColor;
        _icon.Sprite = isOn ? _iconOnSprite : _iconOffSprite;
        // Stops a switch still in progress, or two tweens would pull the same icon towards
        // different ends.
        _seq?.Kill();
        _seq = Tween.Sequence(this)
            .Then(_icon.ScaleTo(isOn ? ICON_ON_SCALE : 1, ICON_TWEEN_DUR))
            .With(_icon.SlideTo(isOn ? _iconOffPos + ICON_ON_POS_DIFF : _iconOffPos, ICON_TWEEN_DUR));
        base.ChangeValue(isOn);
    }
}
