namespace Velmora.Engine.UI;

/// <summary>The words with which a template sizes, places and nests UI objects. They can be chained.</summary>
public static class Placement
{
    extension(ISceneNode node)
    {
        public RectTransform RectTransform => (RectTransform)node.Owner.Transform;
    }

    extension<T>(T view)
        where T : Component
    {
        /// <summary>Puts the object's own <see cref="Anchor"/> on that of its parent, moved by x and y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            view.RectTransform.Pivot = anchor;
            return view.Float(anchor, anchor, new Vector2(x, y));
        }

        /// <summary>Puts the object's middle on an <see cref="Anchor"/> of its parent, moved by x and y.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) =>
            view.At(anchor, x, y).Pivoted(Anchor.Center);

        /// <summary>Covers the parent, but for a margin.</summary>
        public T Stretched(Insets margin = default)
        {
            view.Sized(-margin.Total.X, -margin.Total.Y).Pivoted(Anchor.Center);
            var shift = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return view.Float(Anchor.BottomLeft, Anchor.TopRight, shift);
        }

        public T Pivoted(Vector2 pivot) => view.Do(v => v.RectTransform.Pivot = pivot);

        public T Sized(float width, float height) => view.Width(width).Height(height);

        public T Sized(float side) => view.Sized(side, side);

        /// <summary>Sets the width; with <see cref="Sizing.Fit"/>, the least width.</summary>
        public T Width(float width, Sizing sizing = Sizing.Fixed)
        {
            var rect = view.RectTransform;
            (rect.WidthSizing, rect.SizeDelta) = (sizing, rect.SizeDelta with { X = width });
            return view;
        }

        /// <summary>Sets the height; with <see cref="Sizing.Fit"/>, the least height.</summary>
        public T Height(float height, Sizing sizing = Sizing.Fixed)
        {
            var rect = view.RectTransform;
            (rect.HeightSizing, rect.SizeDelta) = (sizing, rect.SizeDelta with { Y = height });
            return view;
        }

        public T FillWidth() => view.Width(0, Sizing.Fill);

        public T FillHeight() => view.Height(0, Sizing.Fill);

        public T FitContent() => view.Width(0, Sizing.Fit).Height(0, Sizing.Fit);

        public T Named(string name) => view.Do(v => v.Owner.Name = name);

        public T Hidden() => view.Do(v => v.SetActive(false));

        /// <summary>Appends children, each drawn over the one before.</summary>
        public T With(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children)
            {
                child.Owner.SetParent(view.Owner);
            }

            return view;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public T Do(Action<T> setUp)
        {
            setUp(view);
            return view;
        }

        private T Float(Vector2 anchorMin, Vector2 anchorMax, Vector2 position)
        {
            var rect = view.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchorMin, anchorMax, position);
            rect.Floats = true;
            return view;
        }
    }

    /// <summary>Adds a component to the same object and goes on with that one.</summary>
    public static T As<T>(this Component view)
        where T : Component, new() => view.Owner.GetOrAdd<T>();
}
