namespace Velmora.Engine.UI.Theme;

public static partial class Kit
{
    /// <summary>Faint rays that turn slowly behind a prize.</summary>
    public static Image Rays(float size = 900)
    {
        var rays = Picture(Surfaces.Rays, size, size).Named(nameof(Rays)).At(Anchor.Center);
        rays.As<Spinner>().DegreesPerSecond = 9;
        return rays.Colored(Color.White.WithAlpha(0.09f));
    }

    /// <summary>When played, throws confetti up from its place.</summary>
    public static ParticleEmitter Confetti() => Particles(new ParticleStyle
    {
        Colors = [Tone.Go.Top, Tone.Gold.Top, Tone.Neutral.Top, Tone.Hard.Top, Tone.Heart.Top],
        Burst = 70,
        Life = (2, 3.2f),
        Size = (14, 26),
        Speed = (300, 1500),
        Direction = (20, 160),
        Spin = (-320, 320),
        Gravity = 720,
        Drag = 2.8f,
    });

    /// <summary>When played, scatters sparkles; with a rate, it goes on making that many a second.</summary>
    public static ParticleEmitter Sparkles(int burst = 12, float rate = 0) => Particles(new ParticleStyle
    {
        Sprite = Sprite("Effect/sparkle"),
        Colors = [Color.White, Tone.Gold.Top],
        Burst = burst,
        Rate = rate,
        Life = (0.4f, 0.8f),
        Size = (22, 46),
        Speed = (60, 340),
        Spin = (-90, 90),
        Drag = 3,
        Twinkles = true,
    });

    /// <summary>A square in which a few sparkles come and go for as long as it is shown.</summary>
    public static ParticleEmitter Twinkle(float size) =>
        Sparkles(burst: 0, rate: 4).Sized(size).Do(sparkles => sparkles.PlaysOnEnable = true);

    public static ParticleEmitter Particles(ParticleStyle style) =>
        Widget.Create(new ParticleEmitter { Style = style }).At(Anchor.Center);
}
