/*
 * Searches canvases and children from last to first, so that what is drawn later is hit first.
 * Matrices are multiplied on the way down, and each node tests the point in its own space.
 */
namespace Velmora.Engine.UI.Pointers;

/// <summary>Finds what lies under a point of the screen, front to back.</summary>
internal static class HitTest
{
    public static Graphic? Find(List<Canvas> canvases, Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].RectTransform;
            if (Find(root, root.ParentToScreen, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Graphic? Find(RectTransform node, in Matrix3x2 parentToScreen, Vector2 point)
    {
        var owner = node.Owner;
        var toScreen = node.LocalToParent * parentToScreen;
        // A group that lets the pointer through removes its whole subtree, as does a matrix
        // without an inverse, such as a scale of zero.
        if (owner.GetEnabled<CanvasGroup>() is { BlocksPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return null;
        }

        var isInside = node.Rect.Contains(Vector2.Transform(point, toLocal));
        // Without a mask the search goes on, since children may reach outside this rectangle.
        if (!isInside && owner.GetEnabled<Mask>() is not null)
        {
            return null;
        }

        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (owner.Children[i].Transform is RectTransform { IsPartOfParentCanvas: true } child
                && Find(child, toScreen, point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && owner.GetEnabled<Graphic>() is { IsHitTarget: true } graphic ? graphic : null;
    }
}
