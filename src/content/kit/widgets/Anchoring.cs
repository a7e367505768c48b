namespace Pellan.Content;

/// <summary>
/// Places an element in its parent. Distances run inwards from the named edges to the element's centre, which stays its pivot,
/// so that it pops and turns about its middle.
/// </summary>
public static class Anchoring
{
    extension<T>(T element) where T : Component
    {
        /// <summary>From the middle; y is up.</summary>
        public T Center(float x = 0, float y = 0) => element.Anchored(new(0.5f, 0.5f), x, y);

        public T Top(float down, float x = 0) => element.Anchored(new(0.5f, 1), x, -down);

        public T Bottom(float up, float x = 0) => element.Anchored(new(0.5f, 0), x, up);

        public T Left(float inward, float y = 0) => element.Anchored(new(0, 0.5f), inward, y);

        public T Right(float inward, float y = 0) => element.Anchored(new(1, 0.5f), -inward, y);

        public T TopLeft(float inward, float down) => element.Anchored(new(0, 1), inward, -down);

        public T TopRight(float inward, float down) => element.Anchored(new(1, 1), -inward, -down);

        public T BottomLeft(float inward, float up) => element.Anchored(new(0, 0), inward, up);

        public T BottomRight(float inward, float up) => element.Anchored(new(1, 0), -inward, up);

        /// <summary>Holds it by one point of its parent, at the size it has.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = (RectTransform)element.Transform;
            (rect.SizeDelta, rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (rect.Size, anchor, anchor, new(x, y));
            return element;
        }

        /// <summary>Gives it a fixed size. What was stretched is then held by its middle.</summary>
        public T Sized(float width, float height)
        {
            var rect = (RectTransform)element.Transform;
            rect.AnchorMin = rect.AnchorMax = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot);
            rect.SizeDelta = new(width, height);
            return element;
        }

        public T Moved(float x, float y)
        {
            ((RectTransform)element.Transform).AnchoredPosition += new Vector2(x, y);
            return element;
        }

        public T Pivoted(float x, float y)
        {
            ((RectTransform)element.Transform).Pivot = new(x, y);
            return element;
        }

        public T Stretch(float margin = 0) => element.Stretch(margin, margin, margin, margin);

        /// <summary>Follows all four edges of its parent, at these margins.</summary>
        public T Stretch(float left, float top, float right, float bottom) =>
            element.Spanning(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

        /// <summary>A strip across the top of its parent.</summary>
        public T TopStrip(float height, float gap = 0, float sides = 0) =>
            element.Spanning(Vector2.UnitY, Vector2.One, new(sides, -gap - height), new(-sides, -gap));

        public T BottomStrip(float height, float gap = 0, float sides = 0) =>
            element.Spanning(Vector2.Zero, Vector2.UnitX, new(sides, gap), new(-sides, gap + height));

        /// <summary>Puts its lower left and upper right corners at offsets from two anchors.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
        {
            var rect = (RectTransform)element.Transform;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (anchorMin, anchorMax, offsetMax - offsetMin);
            rect.AnchoredPosition = Vector2.Lerp(offsetMin, offsetMax, rect.Pivot);
            return element;
        }

        public T Named(string name)
        {
            element.Name = name;
            return element;
        }

        public T Hidden()
        {
            element.Owner.SetActive(false);
            return element;
        }
    }
}
