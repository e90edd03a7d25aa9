namespace Velmora.Desktop.Graphics;

/// <summary>What a piece of the warm-up does, and so how long the driver takes over it.</summary>
internal enum WarmUpKind
{
    /// <summary>The target of the window's size made and cleared.</summary>
    Target,

    /// <summary>A shader compiled and linked.</summary>
    Link,

    /// <summary>A program's first draw, for which the driver makes its code.</summary>
    Draw,

    /// <summary>The same program drawn in another queue.</summary>
    Redraw,

    /// <summary>The target's first resolve, which runs alone in its frame.</summary>
    Resolve,
}
