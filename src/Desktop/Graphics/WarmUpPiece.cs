namespace Velmora.Desktop.Graphics;

/// <summary>One piece of the warm-up: what it does to the driver, of what kind.</summary>
internal readonly record struct WarmUpPiece(WarmUpKind Kind, Action Run);
