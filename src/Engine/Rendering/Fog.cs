namespace Velmora.Engine.Rendering;

/// <summary>Linear fog: none at the depth <paramref name="Start"/>, complete at <paramref name="End"/>.</summary>
public readonly record struct Fog(Color Color, float Start, float End);
