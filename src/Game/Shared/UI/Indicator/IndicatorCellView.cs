/*
 * Shows one page dot as a picture that starts with the off sprite; IndicatorView calls SetOn to
 * swap it for the gold one or back.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Indicator;

/// <summary>One page dot.</summary>
public class IndicatorCellView : Component
{
    private const float Size = 16;

    private readonly Sprite _onImg = Tone.Gold.Dot;
    private readonly Sprite _offImg = Tone.Off.Dot;
    private Image _img = null!;

    public static IndicatorCellView Build() =>
        Kit.View<IndicatorCellView>(cell => cell._img = Kit.Picture(cell._offImg, Size, Size));

    public virtual void SetOn(bool isOn) => _img.Sprite = isOn ? _onImg : _offImg;
}
