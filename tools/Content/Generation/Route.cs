using Velmora3DEngine.Define;

namespace Velmora.Content.Generation;

/// <summary>A way off the solid for a head on a cell, which has a flat cell behind it for its neck.</summary>
/// <param name="Way">The cells that must be empty.</param>
/// <param name="Seats">The cells up to the last pause, on which the arrow may come to rest.</param>
internal sealed record Route(
    Site Head, Site Neck, ArrowDirection Direction, Site[] Way, Site[] Seats, Features Features);
