using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Shared.Utility;

/// <summary>Converts points between the 3D world and the UI, whose own world is the screen in pixels.</summary>
public static class PointConvertUtil
{
    private const float DepthBeforeCamera = 10f;

    /// <summary>Where the camera sees the position: on the screen, or within the rectangle that is given.</summary>
    public static Vector2 WorldToRectPoint(Vector3 position, Camera worldCamera, RectTransform? rect = null)
    {
        var point = worldCamera.WorldToScreenPoint(position).XY();
        return rect?.ScreenToLocal(point) ?? point;
    }

    public static Vector3 RectToWorldPoint(RectTransform rect) => rect.Position;

    /// <summary>The point, a little in front of the camera, that the rectangle's pivot covers.</summary>
    public static Vector3 RectToWorldPointOnCamera(RectTransform rect, Camera worldCamera) =>
        worldCamera.ScreenToWorldPoint(rect.Position with { Z = DepthBeforeCamera });
}
