namespace Veltrop.Engine;

/// <summary>Makes and places interface elements. Each placing call returns the object it was called on.</summary>
public static class Elements
{
    /// <summary>An element that fills its parent until it is placed otherwise.</summary>
    public static SceneObject Element(string name, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, new AnchoredRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One }).With(components);

    /// <summary>The root of a screen canvas that is designed at the scaler's default size.</summary>
    public static SceneObject ScreenCanvas(string name, int sortOrder = 0)
    {
        var scaler = new Scaler();
        return Element(name, new Canvas { SortOrder = sortOrder }, scaler, new Raycaster())
            .Sized(scaler.ReferenceSize.X, scaler.ReferenceSize.Y);
    }

    extension(Alignment alignment)
    {
        /// <summary>The place as shares of width and height, from the lower left corner.</summary>
        public Vector2 Share => new((int)alignment % 3 / 2f, 1f - (int)alignment / 3 / 2f);
    }

    extension(Component self)
    {
        public AnchoredRect Rect => self.Owner.Rect;
    }

    extension(SceneObject self)
    {
        public AnchoredRect Rect => self.Transform as AnchoredRect
            ?? throw new InvalidOperationException($"'{self.Name}' is not an interface element.");

        /// <summary>Gives the element a fixed size. One that was stretched is centred.</summary>
        public SceneObject Sized(float width, float height)
        {
            var rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2f;
            rect.Size = new(width, height);
            return self;
        }

        /// <summary>Puts the element's pivot, its centre by default, at an offset from a place in the parent.</summary>
        public SceneObject Pinned(Alignment place, float x = 0f, float y = 0f)
        {
            var rect = self.Rect;
            rect.AnchorMin = rect.AnchorMax = place.Share;
            rect.Offset = new(x, y);
            return self;
        }

        public SceneObject Pivoted(Alignment pivot)
        {
            self.Rect.Pivot = pivot.Share;
            return self;
        }

        /// <summary>Stretches the element between two points of the parent, given as shares.</summary>
        public SceneObject Stretched(float left, float bottom, float right, float top)
        {
            var rect = self.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Size) = (new(left, bottom), new(right, top), Vector2.Zero);
            return self;
        }

        /// <summary>Keeps a stretched element away from its anchors; a negative margin reaches beyond them.</summary>
        public SceneObject Inset(float horizontal, float vertical)
        {
            self.Rect.Size = new(-2f * horizontal, -2f * vertical);
            return self;
        }

        public SceneObject Shifted(float x, float y)
        {
            self.Rect.Offset += new Vector2(x, y);
            return self;
        }

        /// <summary>Ties the element to the whole window, beyond the centred column.</summary>
        public SceneObject AcrossWindow()
        {
            self.Rect.SpansWindow = true;
            return self;
        }
    }
}
