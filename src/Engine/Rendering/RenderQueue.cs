namespace Velmora.Engine.Rendering;

/// <summary>When a shader draws, in order, and how it treats depth and alpha.</summary>
public enum RenderQueue
{
    /// <summary>Behind everything: ignores depth and alpha.</summary>
    Background,

    /// <summary>Tests and writes depth, ignores alpha.</summary>
    Opaque,

    /// <summary>Tests depth without writing it, and blends by alpha.</summary>
    Transparent,
}
