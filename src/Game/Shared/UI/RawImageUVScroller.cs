using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Lets the pattern of the raw image on its object drift.</summary>
public sealed class RawImageUVScroller : Component
{
    private RawImage? _rawImage;

    /// <summary>In texture widths a second.</summary>
    public Vector2 ScrollSpeed { get; set; } = new(0.1f);

    protected override void OnCreate() => _rawImage = Owner.Get<RawImage>();

    protected override void OnUpdate()
    {
        if (_rawImage is { UvRect: var uv })
        {
            var offset = uv.Min + ScrollSpeed * Time.Delta;
            _rawImage.UvRect = uv with { Min = new Vector2(Mathf.Repeat(offset.X, 1f), Mathf.Repeat(offset.Y, 1f)) };
        }
    }
}
