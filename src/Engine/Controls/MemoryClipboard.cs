namespace Velmora.Engine.Controls;

/// <summary>The clipboard of a run without a window.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
