namespace Graveshift.Engine.Ui;

/// <summary>Lets a template be one nested expression: each call changes the item's object and gives the item back.</summary>
public static class Placement
{
    extension<T>(T item) where T : SceneItem
    {
        /// <summary>From the anchor (the parent's centre, unless changed) to the pivot; y is up.</summary>
        public T At(float x, float y)
        {
            if (item.Object is UiBox box)
                box.AnchoredPosition = new Vector2(x, y);
            else
                item.Object.LocalPosition = new Vector3(x, y, item.Object.LocalPosition.Z);
            return item;
        }

        /// <summary>Puts the item's centre at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            item.Box.AnchorMin = item.Box.AnchorMax = anchor;
            return item.At(x, y);
        }

        /// <summary>Puts a point of the item, such as its top left corner, at an offset from the same point of its parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => item.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            item.Box.Pivot = pivot;
            return item;
        }

        public T Sized(float width, float height)
        {
            item.Box.SizeDelta = new Vector2(width, height);
            return item;
        }

        public T Sized(float side) => item.Sized(side, side);

        /// <summary>Covers the parent, less a margin on every side.</summary>
        public T Filling(float margin = 0) => item.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            var box = item.Box;
            (box.AnchorMin, box.AnchorMax) = (Vector2.Zero, Vector2.One);
            box.SizeDelta = -new Vector2(left + right, top + bottom);
            box.AnchoredPosition = new Vector2(left, bottom) + box.SizeDelta * box.Pivot;
            return item;
        }

        public T Scaled(float scale)
        {
            item.Object.SetScale(scale);
            return item;
        }

        /// <summary>Counter-clockwise, in degrees.</summary>
        public T Turned(float degrees)
        {
            item.Object.LocalAngles = new Vector3(0, 0, degrees);
            return item;
        }

        public T Mirrored()
        {
            item.Object.LocalScale *= new Vector3(-1, 1, 1);
            return item;
        }

        public T Named(string name)
        {
            item.Name = name;
            return item;
        }

        public T Hidden()
        {
            item.SetActive(false);
            return item;
        }

        /// <summary>Adds children, and components that are on no object yet.</summary>
        public T With(params ReadOnlySpan<SceneItem> items)
        {
            foreach (var added in items)
                item.Object.Add(added);
            return item;
        }
    }

    /// <summary>Gives a new component a box of its own.</summary>
    public static T Boxed<T>(this T component, string name = "") where T : Component => new UiBox(name).Add(component);
}
