/*
 * Draws one booster button in its possible states: hidden, locked with a level, or open with
 * either a count or a plus. It decides nothing itself; BoosterItemVM calls Init and Lock from the
 * model's flags and feeds SetCountText from the booster's stock.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>A booster's button, with its stock, a plus when there is none, or the level that unlocks it.</summary>
public sealed class BoosterButtonView : Widget
{
    private static readonly Color IconDisableColor = new(0.62f, 0.68f, 0.9f, 0.5f);

    private Button _button = null!;
    private Image _icon = null!;
    private Label _countText = null!;
    private Label _lockText = null!;
    private Widget _stock = null!;
    private Widget _countFrame = null!;
    private Widget _plusFrame = null!;
    private Widget _lockFrame = null!;

    public Observable<Unit> OnClick => _button.OnClick;

    public void Init(bool isShow) => SetActive(isShow);

    /// <summary>
    /// Swaps the stock for the level tag, greys the icon and stops presses. No method here reverses
    /// it, so a locked button stays locked for the life of the view.
    /// </summary>
    public void Lock(int unlockLevel)
    {
        _lockText.Text = $"Lv. {unlockLevel}";
        _lockFrame.SetActive(true);
        // Hides the parent of both badges, so a later SetCountText can switch them without either
        // showing on a locked button.
        _stock.SetActive(false);
        _button.Interactable = false;
        _icon.Color = IconDisableColor;
    }

    /// <summary>
    /// Exactly one badge is on: 3 shows the count, while 0 or less shows the plus.
    /// </summary>
    public void SetCountText(int count)
    {
        _countText.Text = $"{count}";
        _countFrame.SetActive(count > 0);
        _plusFrame.SetActive(count <= 0);
    }

    /// <summary>
    /// The count and plus badges share one spot in the corner, since they are never on together.
    /// The lock tag starts hidden until Lock is called.
    /// </summary>
    internal static BoosterButtonView Build(BoosterType type) => Kit.View<BoosterButtonView>(view =>
        view._button = Kit.Button(
            Tone.Neutral,
            view._icon = Kit.Picture(type.Icon, 88, 88),
            view._stock = Kit.Group(
                0,
                0,
                view._countFrame = Kit.Badge(Tone.Heart, view._countText = Kit.Text(size: 26)).At(Anchor.Center),
                view._plusFrame = Kit.Badge(Tone.Go, Kit.Icon("Icon/plus", 26)).At(Anchor.Center))
                .CenteredAt(Anchor.BottomRight, -8, 16),
            view._lockFrame = Kit.Pill(Kit.Icon("Icon/lock", 22), view._lockText = Kit.Text(size: 21))
                .Height(36).Spaced(5).Padded(new Insets(14, 0)).CenteredAt(Anchor.Bottom, 0, 6).Hidden())
            .Sized(124))
        .Named($"{type}Booster");
}
