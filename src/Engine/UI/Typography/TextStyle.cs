using SkiaSharp;

namespace Velmora.Engine.UI.Typography;

/// <summary>What the tags around a character say about it.</summary>
internal sealed record TextStyle(
    FontWeight Weight, SKColor? Color = null, bool IsUnderlined = false, string? Link = null);
