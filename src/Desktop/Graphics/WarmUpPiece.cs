namespace Velmora.Desktop.Graphics;

/// <summary>One piece of the warm-up: what it does to the driver, of what kind.</summary>
internal readonly record struct WarmUpPiece(WarmUpKind Kind, Action Run)
{
    /// <summary>
    /// Whether it runs alone in its frame, with no piece before it there and none after: the resolve, on which a
    /// software driver spends most of what a held frame may.
    /// </summary>
    public bool RunsAlone => Kind == WarmUpKind.Resolve;
}
