/*
 * Draws a reward's picture with its count near the bottom edge, both sized from one number. Build
 * makes the widgets and hands the optional item to Init, which changes nothing when it is null. A
 * view made without an item, as by the default template, therefore stays blank until Init or the
 * two setters fill it.
 */
using ProjectName.Common;
using Shared.Utility;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Item;

/// <summary>One reward, wherever it is shown: its picture with its count.</summary>
public sealed class ItemThumbView : Widget
{
    /// <summary>
    /// At 120 the caption size comes to 12 + 120 × 0.2 = 36.
    /// </summary>
    private const float DefaultSize = 120;
    private const float GetAnimSeconds = 0.4f;
    private const float GetAnimScale = 2f;

    private Image _image = null!;
    private Label _countText = null!;

    public RectTransform Root => RectTransform;

    /// <summary>Makes a square thumbnail, of the item if one is given.</summary>
    public static ItemThumbView Build(float size, ItemData? data = null) => Kit.View<ItemThumbView>(view => Kit.Group(
            size,
            size,
            view._image = Kit.Picture(null, size, size),
            view._countText = Kit.Caption(size: 12 + (size * 0.2f)).CenteredAt(Anchor.Bottom, 0, size * 0.06f)))
        .Do(view => view.Init(data));

    public void Init(ItemData? data)
    {
        if (data is not null)
        {
            SetItemSprite(data.ThumbPath);
            SetCount(data.CountText);
        }
    }

    public void SetItemSprite(string path) => _image.Sprite = KVResource.Load<Sprite>(path);

    public void SetCount(string text) => _countText.Text = text;

    /// <summary>The count and an echo of the picture swell and fade away.</summary>
    public void PlayGetAnim(Action? onComplete = null)
    {
        // The echo takes the picture's current size and sprite, so it covers the picture exactly
        // before it swells and the picture itself stays as it was.
        var size = _image.RectTransform.Size;
        var echo = Kit.Picture(_image.Sprite, size.X, size.Y);
        this.With(echo);

        var sequence = Tween.Sequence(this);
        foreach (var graphic in (Graphic[])[echo, _countText])
        {
            sequence
                .With(graphic.ScaleTo(GetAnimScale, GetAnimSeconds, Ease.InQuad))
                .With(graphic.FadeTo(0f, GetAnimSeconds, Ease.InQuad));
        }

        // The combined delegate destroys the echo first and then runs the caller's callback; a
        // null callback adds nothing.
        sequence.OnComplete(echo.Owner.Destroy + onComplete);
    }

    [Template(PrefabPath.RewardThumb)]
    private static ItemThumbView BuildDefault() => Build(DefaultSize);
}
