using System.Runtime.InteropServices;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>What a target was last drawn with, so that a scene at rest is not drawn again.</summary>
internal sealed class TargetContent
{
    private readonly List<DrawCall> _calls = [];
    private ViewUniforms _view;

    /// <summary>Remembers the new content, and tells whether it differs from the old.</summary>
    public bool Replace(in ViewUniforms view, ReadOnlySpan<DrawCall> calls)
    {
        if (Bytes(in view).SequenceEqual(Bytes(in _view)) && calls.SequenceEqual(_calls.AsSpan()))
        {
            return false;
        }

        _view = view;
        _calls.Clear();
        _calls.AddRange(calls);
        return true;
    }

    private static ReadOnlySpan<byte> Bytes(in ViewUniforms view) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<ViewUniforms>(in view));
}
