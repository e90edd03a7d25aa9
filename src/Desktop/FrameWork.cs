namespace Velmora.Desktop;

/// <summary>How long the loop of a window worked on the last frame that it showed, without the wait before it.</summary>
internal sealed class FrameWork
{
    /// <summary>The step, the drawing and the showing of that frame.</summary>
    public TimeSpan Last { get; set; }
}
