/*
 * Tells the player which booster is armed and what to do with it, and offers a way out. Build
 * creates the row once, and Show and Hide then reuse it by switching it on and off. A press on
 * cancel is just passed on through OnCancel, so the subscriber has to call Hide.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Define;

namespace ProjectName.InGame.Boosters;

/// <summary>The banner that stands in for the booster bar while a booster waits for its arrow.</summary>
public sealed class ItemTargetView : Component
{
    private Button _cancelBtn = null!;
    private Label _instructionText = null!;
    private Image _itemIcon = null!;
    private Label _itemNameText = null!;

    public Observable<Unit> OnCancel => _cancelBtn.OnClick;

    public void Show(BoosterType type, string instructionText)
    {
        _itemNameText.Text = $"{type}";
        // A type without an icon leaves the present sprite in place.
        _itemIcon.Sprite = type.Icon ?? _itemIcon.Sprite;
        _instructionText.Text = instructionText;
        SetActive(true);
        // From restarts the pop at 0.8 on each call, and OutBack overshoots full size a little
        // before settling at 1.
        this.ScaleTo(1, 0.25f, Ease.OutBack).From(new Vector3(0.8f));
    }

    public void Hide() => SetActive(false);

    internal static ItemTargetView Build() => Kit.View<ItemTargetView>(view => Kit.Row(
        view._itemIcon = Kit.Picture(null, 88, 88),
        Kit.Column(
            view._itemNameText = Kit.Text(size: 34),
            view._instructionText = Kit.Note(size: 23).Colored(Palette.Mist).Aligned(Anchor.Left))
            .FillWidth().Spaced(0).Aligned(Anchor.Left),
        view._cancelBtn = Kit.IconButton("Icon/close", Tone.Heart, 64).Named("Cancel"))
        .Sized(592, 130).Spaced(12).Padded(new Insets(22, 10)).Backed(Palette.Ink, 38));
}
