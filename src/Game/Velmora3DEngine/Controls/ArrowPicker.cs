using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Controls;

/// <summary>Finds the cell of an arrow that a tap means.</summary>
public static class ArrowPicker
{
    /// <summary>
    /// Of the hit areas before the solid that face the camera, the one nearest to the point on screen.
    /// </summary>
    public static ArrowHitArea? Pick(Camera camera, Vector2 screenPoint) =>
        Raycaster.CastAll(camera.ScreenPointToRay(screenPoint), World.Of(camera))
            .Select(hit => hit.Collider.Owner)
            .TakeWhile(owner => owner.Get<CubeFaceWall>() is null)
            .Select(owner => owner.Get<ArrowHitArea>())
            .OfType<ArrowHitArea>()
            .Where(area => IsInPlainView(area.Transform, camera))
            .MinBy(area => Vector2.Distance(camera.WorldToScreenPoint(area.Transform.Position).XY(), screenPoint));

    private static bool IsInPlainView(Transform area, Camera camera)
    {
        // Through the whole matrix, since the stage is mirrored.
        var normal = area.TransformVector(Vector3.UnitZ).Normalized();
        return Vector3.Dot(camera.Transform.Forward, normal) < Velmora3DConst.FACE_TAP_DOT_THRESHOLD
            && camera.WorldToScreenPoint(area.Position).Z >= 0f;
    }
}
