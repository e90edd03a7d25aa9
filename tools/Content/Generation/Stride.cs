using Velmora3DEngine.Define;

namespace Velmora.Content.Generation;

/// <summary>One step of a body: to the next cell, or straight over a rounded edge to the flat cell beyond it.</summary>
/// <param name="Start">The direction on the cell that is left.</param>
/// <param name="End">The direction on the last cell.</param>
internal sealed record Stride(ArrowDirection Start, ArrowDirection End, Site[] Sites, bool IsFlat);
