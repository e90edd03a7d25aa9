using Shared.Audio;
using Velmora.Engine.UI;

namespace ProjectName.Common.FlyIn;

/// <summary>Copies of an item that pop up, draw back a little and are pulled into an icon.</summary>
public sealed partial class ItemAddEffect : Widget
{
    private const float KickbackDistMin = 0.05f;
    private const float KickbackDistMax = 0.15f;
    private const int OnStartShineEffectCount = 3;

    /// <summary>The least time between two sounds, two shines or two punches of the icon.</summary>
    private const float RepeatDelay = 0.1f;

    private Image[] _copies = null!;
    private ParticleEmitter _shineEffect = null!;
    private ParticleEmitter _onStartShineEffect = null!;
    private Tween? _flight;
    private Tween? _iconPunch;
    private double _lastSoundAt = double.MinValue;
    private double _lastImpactAt = double.MinValue;

    /// <summary>Ends when every copy has arrived, or when the effect is played again or destroyed.</summary>
    public Task Play(RectTransform destIconRect, string getSePath, string inhaleSePath)
    {
        _flight?.Kill();
        var target = RectTransform.ScreenToLocal(destIconRect.ScreenRect.Center);
        _shineEffect.RectTransform.AnchoredPosition = target;

        var flight = Tween.Sequence(this);
        foreach (var (index, copy) in _copies.Index())
        {
            flight.At(Rng.Range(0f, KickbackParam.Delay), Fly(copy, target, index == 0 ? getSePath : "").Call(() =>
            {
                copy.SetActive(false);
                PlaySound(inhaleSePath);
                ShowImpact(destIconRect);
            }));
        }

        _flight = flight;
        return Wait.While(() => flight.IsAlive, Runtime.Current.Lifetime);
    }

    private static bool HasRested(ref double lastTime)
    {
        var hasRested = Time.Now - lastTime >= RepeatDelay;
        lastTime = hasRested ? Time.Now : lastTime;
        return hasRested;
    }

    private Sequence Fly(Image copy, Vector2 target, string getSePath)
    {
        var rect = copy.RectTransform;
        var start = AppearPointRandom * new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        var kickback = start - ((target - start) * Rng.Range(KickbackDistMin, KickbackDistMax));
        (rect.AnchoredPosition, rect.LocalScale) = (start, Vector3.Zero);
        copy.SetActive(true);

        // Only y draws back, while x makes straight for the target, so the path bends.
        var flightSeconds = KickbackParam.Dur + InhaleParam.Delay + InhaleParam.Dur;
        return Tween.Sequence(copy)
            .Call(() =>
            {
                _onStartShineEffect.EmitAt(rect.Position.XY(), OnStartShineEffectCount);
                PlaySound(getSePath);
            })
            .Then(copy.ScaleTo(1f, KickbackParam.Dur, KickbackParam.Ease))
            .With(Tween.Value(copy, start.Y, kickback.Y, KickbackParam.Dur, SetY, KickbackParam.Ease))
            .Wait(InhaleParam.Delay)
            .Then(Tween.Value(copy, kickback.Y, target.Y, InhaleParam.Dur, SetY, InhaleParam.Ease))
            .At(0f, Tween.Value(copy, start.X, target.X, flightSeconds, SetX, InhaleParam.Ease));

        void SetX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

        void SetY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    private void ShowImpact(RectTransform icon)
    {
        if (HasRested(ref _lastImpactAt))
        {
            _shineEffect.Play();

            // A punch that began on top of another would leave the icon too large.
            _iconPunch?.Complete();
            _iconPunch = icon.PunchScale(IconPunchScaleParam.Val, IconPunchScaleParam.Dur, vibrato: 1);
        }
    }

    private void PlaySound(string path)
    {
        if (path.Length > 0 && HasRested(ref _lastSoundAt))
        {
            KVAudioManager.Instance?.PlaySE(path);
        }
    }
}
