using Shared.Config;
using Velmora.Engine.Controls;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;

namespace Shared.Utility;

public static partial class KVUtil
{
    /// <summary>What the first pointer does in this frame.</summary>
    public enum TouchInfo
    {
        BEGAN = 0,
        MOVED = 1,
        STATIONARY = 2,
        ENDED = 3,
        CANCELED = 4,
        NONE = 99,
    }

    /// <summary>The last position that <see cref="GetTouchPosition"/> read.</summary>
    public static Vector3 TouchPosition => Runtime.Current.Get<LastTouch>().Position;

    public static TouchInfo GetTouch() =>
        Runtime.Current.Input.Pointers is [var first, ..] ? ToTouchInfo(first.Phase) : TouchInfo.NONE;

    /// <summary>Where the first pointer is, in pixels; zero when there is none.</summary>
    public static Vector3 GetTouchPosition() => Runtime.Current.Input.Pointers is [var first, ..]
        ? Runtime.Current.Get<LastTouch>().Position = new Vector3(first.Position, 0f)
        : Vector3.Zero;

    public static Vector3 GetTouchWorldPosition(Camera camera) => camera.ScreenToWorldPoint(GetTouchPosition());

    public static SceneObject? GetNearObject(SceneObject parent, SceneObject self, bool isTargetContainSelf = false) =>
        GetNearObject(parent.Children, self, isTargetContainSelf);

    /// <summary>The first of the targets that lie nearest to <paramref name="self"/>.</summary>
    public static SceneObject? GetNearObject(
        IEnumerable<SceneObject> targets, SceneObject self, bool isTargetContainSelf = false) => targets
        .Where(target => isTargetContainSelf || target != self)
        .MinBy(target => Vector3.DistanceSquared(target.Transform.Position, self.Transform.Position));

    public static T GetComponentAlways<T>(SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    public static void AddColor(Image image, Color color) => image.AddedColor = color;

    /// <summary>How much narrower than the reference the screen is: at most 1, and 0 without a screen.</summary>
    public static float GetAspectScale()
    {
        var reference = GlobalParameter.ScreenSize;
        return Screen.Width > 0f && Screen.Height > 0f
            ? MathF.Min(1f, reference.Y * Screen.Width / reference.X / Screen.Height)
            : 0f;
    }

    private static TouchInfo ToTouchInfo(PointerPhase phase) => phase switch
    {
        PointerPhase.Began => TouchInfo.BEGAN,
        PointerPhase.Moved => TouchInfo.MOVED,
        PointerPhase.Stationary => TouchInfo.STATIONARY,
        PointerPhase.Ended => TouchInfo.ENDED,
        _ => TouchInfo.CANCELED,
    };

    private sealed class LastTouch
    {
        public Vector3 Position { get; set; }
    }
}
