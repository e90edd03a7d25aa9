/*
 * Draws one picture per possible heart and keeps the row in step with a reactive count. Init
 * rebuilds the pictures and subscribes, and from then on ShowHearts swaps full and empty sprites
 * at each change. The previous count is remembered so that a loss, unlike a gain, plays a short
 * pulse.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Hud;

/// <summary>The row of the stage's hearts.</summary>
public sealed class InGameHeartsVM(Sprite heartOnSprite, Sprite heartOffSprite, float heartSize) : Component
{
    private readonly List<Image> _heartImages = [];
    private int _prevHearts;

    public void Init(ReadOnlyReactiveProperty<int> hearts, int maxHearts)
    {
        // Set before subscribing, because the subscription delivers the current value at once and
        // that must not pass for a loss.
        _prevHearts = hearts.CurrentValue;
        Owner.DestroyChildren();
        _heartImages.Clear();
        for (var i = 0; i < maxHearts; i++)
        {
            _heartImages.Add(Kit.Picture(heartOnSprite, heartSize, heartSize).Named($"Heart_{i}"));
            this.With(_heartImages[i]);
        }

        hearts.Subscribe(ShowHearts).AddTo(this);
    }

    internal static InGameHeartsVM Build(float heartSize) => Kit.Row().Spaced(4).Width(Kit.PageWidth).Owner
        .Add(new InGameHeartsVM(Kit.Sprite("Item/heart"), Kit.Sprite("Item/heart_empty"), heartSize));

    private void ShowHearts(int hearts)
    {
        foreach (var (index, image) in _heartImages.Index())
        {
            image.Sprite = index < hearts ? heartOnSprite : heartOffSprite;
        }

        // Going from 3 to 2 pulses index 2, the heart just emptied. A drop of several pulses the
        // lowest one lost, and an index outside the row gives null and no pulse.
        if (hearts < _prevHearts && _heartImages.ElementAtOrDefault(hearts) is { } lost)
        {
            PlayBreak(lost);
        }

        _prevHearts = hearts;
    }

    private static void PlayBreak(Image heart)
    {
        // Stops a pulse still running, so that two do not pull at the same scale.
        heart.KillTweens();
        Tween.Sequence(heart)
            .Then(heart.ScaleTo(1.3f, 0.12f, Ease.Linear))
            .Then(heart.ScaleTo(1f, 0.28f, Ease.OutQuad));
    }
}
