namespace Velmora3DEngine.Define;

/// <summary>The [u, v] pairs of an arrow on one of the faces that it crosses.</summary>
public sealed record ArrowSegmentDef(string? Face, IReadOnlyList<int[]> Cells);
