namespace Velmora.Engine.UI;

/// <summary>How the particles of an effect look and move. Each draws its own values from the ranges.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without a sprite, particles are scraps of paper that flutter.</summary>
    public Sprite? Sprite { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many appear at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second from then on, until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (20, 20);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle down, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether a particle swells and shrinks away rather than fading out.</summary>
    public bool Twinkles { get; init; }
}
