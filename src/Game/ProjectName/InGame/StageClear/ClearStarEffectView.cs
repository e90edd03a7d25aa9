/*
 * Lays out a stage's stars, unlit, along an arch and then lights the first few of them one after
 * another. Init must come before Play: it rebuilds the star widgets and stores how many to light,
 * and Play reads that count and the same list. Both begin by killing this view's tweens, so a new
 * call doesn't run on top of an earlier one.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageClear;

/// <summary>An arch with a star for each heart of the stage. Those that the player kept light up in turn.</summary>
public sealed class ClearStarEffectView : Component
{
    private const float AnimationDelay = 0.3f;
    private const float ScaleDuration = 0.3f;
    private const float MaxScale = 1.5f;
    private const float FromRotationAngle = 360;
    private const float ArchWidth = 560;
    private const float LargestStar = 190;

    private readonly List<Image> _stars = [];
    private Widget _starContainer = null!;
    private ParticleEmitter _sparkles = null!;
    private int _activeStarCount;

    public void Init(int maxCount, int remainingCount)
    {
        this.KillTweens();
        _starContainer.Owner.DestroyChildren();
        _stars.Clear();

        // A maxCount of 0 still gives one star, and the clamp keeps the lit count within the list
        // that Play indexes: 3 and 5 give three stars, all lit.
        var count = Math.Max(maxCount, 1);
        _activeStarCount = Math.Clamp(remainingCount, 0, count);
        for (var i = 0; i < count; i++)
        {
            AddStar(i, count);
        }
    }

    public async Task Play()
    {
        this.KillTweens();
        var sequence = Tween.Sequence(this);
        for (var i = 0; i < _activeStarCount; i++)
        {
            // Three stars start at 0, 0.3 and 0.6 s. The delay equals ScaleDuration, so each star
            // settles as the next begins.
            sequence = sequence.At(AnimationDelay * i, Light(_stars[i]));
        }

        await sequence;
    }

    internal static ClearStarEffectView Build() => Kit.View<ClearStarEffectView>(view =>
        Kit.Group(ArchWidth, LargestStar, view._starContainer = Kit.Layer(), view._sparkles = Kit.Sparkles()));

    /// <summary>Stars get smaller, lower and more tilted towards the ends of the arch.</summary>
    private void AddStar(int index, int count)
    {
        // Three stars give fromMiddle and outward -1, 0 and 1, a pitch of 156, and sizes of about
        // 147, 187 and 147. From four stars on, the pitch shrinks to fit the arch. A single star
        // takes outward 0, which avoids dividing by zero.
        var fromMiddle = index - (count - 1) / 2f;
        var outward = count > 1 ? 2 * fromMiddle / (count - 1) : 0;
        var pitch = Math.Min(ArchWidth / count, 156);
        var size = pitch * float.Lerp(1.2f, 0.94f, Math.Abs(outward));

        var star = Kit.Icon("Star/off", size);
        _stars.Add(star);
        _starContainer.With(Kit.Group(size, size, star)
            .CenteredAt(Anchor.Center, fromMiddle * pitch, 18 - 32 * outward * outward)
            .Do(seat => seat.Transform.Angle = -14 * outward));
    }

    private Sequence Light(Image star) => Tween.Sequence(star)
        .Call(() =>
        {
            star.Sprite = Kit.Sprite("Star/on");
            _sparkles.EmitAt(star.RectTransform.ScreenRect.Center, 10);
        })
        .Then(star.ScaleTo(MaxScale, ScaleDuration / 2, Ease.OutBack))
        .With(star.TurnTo(0, ScaleDuration / 2, Ease.OutQuad).From(FromRotationAngle))
        .Then(star.ScaleTo(1, ScaleDuration / 2, Ease.OutBounce));
}
