using Shared.Config;
using Velmora.Engine.UI;

namespace Shared.UI;

/// <summary>Scales the canvas on its object by the screen's height while the screen is wider than designed.</summary>
public sealed class WideScreenResize : Component
{
    private const float MatchHeight = 1f;

    private Canvas? _canvas;
    private float? _narrowMatch;

    public float WideScreenJudgeRate { get; init; } = GlobalParameter.ScreenSize.Y / GlobalParameter.ScreenSize.X;

    protected override void OnCreate()
    {
        _canvas = Owner.Get<Canvas>();
        _narrowMatch = _canvas?.MatchWidthOrHeight;
        OnUpdate();
    }

    // Every frame, since a window can change its shape.
    protected override void OnUpdate() =>
        _canvas?.MatchWidthOrHeight = WideScreenJudgeRate > Screen.Height / Screen.Width ? MatchHeight : _narrowMatch;
}
