namespace Velmora.Engine.UI.Theme;

/// <summary>The colours of a raised thing: the light top and the body of its face, and the darker lip.</summary>
public sealed record Tone(Color Top, Color Body, Color Lip)
{
    /// <summary>Go on, buy.</summary>
    public static readonly Tone Go = Of(0x5FDD72, 0x2FB34F, 0x1E8A3B);

    /// <summary>Coins and ads.</summary>
    public static readonly Tone Gold = Of(0xFFCE45, 0xFFA51F, 0xCF7708);

    public static readonly Tone Neutral = Of(0x7C8AFF, 0x5B6BF5, 0x3D49BE);

    public static readonly Tone Hard = Of(0x4FE3FF, 0x00B8E6, 0x0088B0);

    /// <summary>Hearts and super hard stages.</summary>
    public static readonly Tone Heart = Of(0xFF6B93, 0xFF3A6E, 0xC41E4D);

    /// <summary>The special pack and the super wheel.</summary>
    public static readonly Tone Special = Of(0xBE85FF, 0x9552F0, 0x6B30BD);

    /// <summary>Locked, switched off.</summary>
    public static readonly Tone Off = Of(0xD5DAEA, 0xBCC3DB, 0x949CBA);

    /// <summary>A raised face with its lip and gloss, at any size.</summary>
    public Sprite Face { get; } = Surfaces.Face(Top, Body, Lip, isPressed: false);

    /// <summary>The same face, pushed down onto its lip.</summary>
    public Sprite PressedFace { get; } = Surfaces.Face(Top, Body, Lip, isPressed: true);

    /// <summary>A plain round mark.</summary>
    public Sprite Dot { get; } = Surfaces.Dot(Top, Body);

    private static Tone Of(uint top, uint body, uint lip) => new(Color.Hex(top), Color.Hex(body), Color.Hex(lip));
}
