/*
 * Keeps a list of short-lived particles, moves them on each update and paints them in the object's
 * own space. Play, Emit and EmitAt add particles through Spawn, which draws their values from
 * Style. OnUpdate ages, moves and removes them, then adds more at Style.Rate while emission is on.
 * Disabling the component ends emission and empties the list.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A flat particle effect. Particles are born anywhere in the object's rectangle and may leave it.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>
    /// The last share of a life in which alpha falls to zero: at progress 0.9 it is multiplied by
    /// 0.1 / 0.25 = 0.4.
    /// </summary>
    private const float FadingShare = 0.25f;
    private const float ScrapWidth = 0.55f;
    private const float ScrapCorner = 2;
    private const float FlutterRate = 9;

    private readonly List<Particle> _particles = [];

    // Its own source, so that an effect never changes what the game draws by lot.
    private readonly Random _random = new();
    private bool _isEmitting;
    /// <summary>
    /// The part of a particle still owed from earlier updates. At 30 a second and steps of 0.02, it
    /// reads 0.6, then 1.2: one is emitted and 0.2 stays.
    /// </summary>
    private float _due;

    public ParticleStyle Style { get; set; } = new();

    public bool PlaysOnEnable { get; set; }

    public int Count => _particles.Count;

    public void Play()
    {
        Emit(Style.Burst);
        _isEmitting = Style.Rate > 0;
    }

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        var area = RectTransform.Rect;
        for (var i = 0; i < count; i++)
        {
            Spawn(new Vector2(area.Min.X + Pick((0, area.Width)), area.Min.Y + Pick((0, area.Height))));
        }
    }

    public void EmitAt(Vector2 screenPoint, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(RectTransform.ScreenToLocal(screenPoint));
        }
    }

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        // One image at the largest size serves all particles, so smaller ones only scale it down.
        // Null selects the paper scraps below.
        var pixels = Style.Sprite is { } sprite && Count > 0
            ? painter.Sprites.Get(sprite, new SKSize(Style.Size.Max, Style.Size.Max), Density(painter))
            : null;
        foreach (var particle in _particles)
        {
            var progress = particle.Age / particle.Life;
            // The sine is 0 at birth, 1 at half of the life and 0 again at its end.
            var half = particle.Size / 2 * (Style.Twinkles ? MathF.Sin(progress * MathF.PI) : 1);
            var color = particle.Color * Color;
            color = color with { A = color.A * Math.Min(1, (1 - progress) / FadingShare) };

            painter.Canvas.Save();
            // Positions count y upwards, the canvas downwards.
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            // Adding the life gives particles different starting angles: a spin of 90 and a life
            // of 2 begin at 180 degrees.
            painter.Canvas.RotateDegrees(particle.Spin * (particle.Age + particle.Life));
            if (pixels is null)
            {
                // The height swings between 0.3 and 1 of its full value; the spin shifts the
                // phase, so scraps do not flutter in step.
                var turned = half * (0.65f + 0.35f * MathF.Cos(FlutterRate * particle.Age + particle.Spin));
                painter.DrawBox(new SKRect(-half * ScrapWidth, -turned, half * ScrapWidth, turned), ScrapCorner, color);
            }
            else
            {
                painter.DrawImage(pixels, new SKRect(-half, -half, half, half), color);
            }

            painter.Canvas.Restore();
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var elapsed = Time.Delta;
        // An exponential slows particles alike at any frame rate: two steps of 0.01 multiply to
        // the same factor as one of 0.02.
        var drag = MathF.Exp(-Style.Drag * elapsed);
        // Particles are structs, so they are changed by reference in the list's own storage.
        // Nothing may be added or removed during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity - new Vector2(0, Style.Gravity * elapsed)) * drag;
            particle.Position += particle.Velocity * elapsed;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (_isEmitting)
        {
            _due += Style.Rate * elapsed;
            Emit((int)_due);
            _due %= 1;
        }
    }

    private void Spawn(Vector2 position)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Style.Direction)));
        // Needs at least one colour; with an empty list the index throws.
        var color = Style.Colors[_random.Next(Style.Colors.Count)];
        _particles.Add(new Particle(color, Pick(Style.Life), Pick(Style.Size), Pick(Style.Spin))
        {
            Position = position,
            Velocity = new Vector2(cos, sin) * Pick(Style.Speed),
        });
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, _random.NextSingle());

    private record struct Particle(Color Color, float Life, float Size, float Spin)
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
