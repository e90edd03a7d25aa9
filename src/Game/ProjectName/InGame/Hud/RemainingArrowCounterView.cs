/*
 * Shows the number of arrows left beside an icon, on a capsule that reflects the difficulty. Both
 * looks share one layout from Build, and BuildLegacy then changes the background and sets the flag
 * that SetDifficulty branches on.
 */
using KV.StageProgress;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Hud;

/// <summary>How many arrows are still on the board, in the colour of the difficulty.</summary>
public sealed class RemainingArrowCounterView : Component
{
    private Label _countText = null!;
    private Image _bgImage = null!;
    private Image _iconImage = null!;
    /// <summary>
    /// True in the legacy look, where the capsule sprite stays and gets tinted; otherwise
    /// SetDifficulty paints a new capsule.
    /// </summary>
    private bool _changeBgColor;

    public void SetDifficulty(StageProgressCellType cellType)
    {
        _iconImage.Color = _countText.Color = cellType.Color;
        if (_changeBgColor)
        {
            _bgImage.Color = cellType.Color;
        }
        else
        {
            // A normal stage picks null, and Capsule then uses the fill for the rim as well, so no
            // rim shows.
            _bgImage.Sprite = HudSprites.Capsule(Palette.Ink, cellType.Pick(null, Tone.Hard, Tone.Heart)?.Body);
        }
    }

    /// <summary>
    /// A count below zero is shown as 0.
    /// </summary>
    public void SetCount(int count) => _countText.Text = $"{Math.Max(count, 0)}";

    internal static RemainingArrowCounterView Build() => Kit.View<RemainingArrowCounterView>(view =>
        view._bgImage = Kit.Row(view._iconImage = Kit.Icon("Icon/arrow", 36), view._countText = Kit.Text())
            .Sized(136, 54).Spaced(10).Padded(new Insets(16, 0)).As<Image>());

    internal static RemainingArrowCounterView BuildLegacy() => Build().Do(view =>
        (view._changeBgColor, view._bgImage.Sprite) = (true, HudSprites.Capsule(Color.Hex(0x4A5070))));
}
