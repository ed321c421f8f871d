/*
 * Helpers that search, change and build the scene tree, and measure or widen UI boxes. Searches by
 * name go through ActiveBelow, which leaves out the root, while both layer setters pass a filter
 * to SetLayerWhere, which includes it. The methods share no state and can be called in any order.
 */
namespace Graveshift.Foundation;

public static partial class UtilsCommon
{
    private const float ShopLetterWidth = 17;

    public static void DestroyChilds(this SceneItem go)
    {
        // Enumerable.Reverse copies the children before the first one is handed out, so the loop
        // stays valid even if Destroy changes the list.
        foreach (var child in Enumerable.Reverse(go.Object.Children))
            child.Destroy();
    }

    /// <summary>The first active object of that name at any depth.</summary>
    public static SceneObject? FindChild(SceneObject gameObject, string childName) =>
        ActiveBelow(gameObject).FirstOrDefault(child => child.Name == childName);

    /// <summary>
    /// Returns null for a missing root, but an empty dictionary when nothing matches. Names that
    /// were not found have no key, and of several objects with one name the last visited wins,
    /// whereas FindChild takes the first.
    /// </summary>
    public static Dictionary<string, SceneObject>? FindChilds(SceneObject? gameObject, List<string> childs)
    {
        if (!gameObject.Exists())
            return null;

        Dictionary<string, SceneObject> found = [];
        foreach (var child in ActiveBelow(gameObject).Where(child => childs.Contains(child.Name)))
            found[child.Name] = child;
        return found;
    }

    public static List<SceneObject>? FindChildsByTag(SceneObject? gameObject, string tag) =>
        gameObject.Exists() ? [.. gameObject.Descendants().Where(child => child.Tag == tag)] : null;

    public static void SetObjectsActive(this IEnumerable<SceneItem?> objects, bool active)
    {
        foreach (var item in objects)
            item.OrNull()?.SetActive(active);
    }

    public static void SetSortingOrder(this SceneItem root, int sortingOrder)
    {
        foreach (var renderer in root.FindAllBelow<Renderer>())
            renderer.SortingOrder = sortingOrder;
    }

    public static void SetLayerForObject(SceneObject? gameObject, int layer, bool includeInactive = true) =>
        SetLayerWhere(gameObject, layer, includeInactive, _ => true);

    /// <summary>
    /// Changes only the objects that carry a T; the others in the tree keep their layer.
    /// </summary>
    public static void SetLayerForObject<T>(SceneObject? gameObject, int layer, bool includeInactive = true) where T : Component =>
        SetLayerWhere(gameObject, layer, includeInactive, item => item.Find<T>() != null);

    public static SceneObject CreateSceneObject(string goName, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var created = new SceneObject(goName);
        if (parent.Exists())
            created.SetParent(parent);
        else
            Stage.Add(created);

        // Set after the object has its place in the tree, so attaching it cannot alter them
        // afterwards.
        created.Position = position;
        created.Rotation = rotation;
        return created;
    }

    public static void SetAlpha(this Graphic graphic, float alfa) => graphic.Color = graphic.Color.WithAlpha(alfa);

    public static Rect GetWorldRect(UiBox rt, float scale)
    {
        var corner = rt.WorldCorners()[0];
        return new Rect(corner.X, corner.Y, rt.Width * scale, rt.Height * scale);
    }

    /// <summary>The box on the screen, measured from the screen's top.</summary>
    public static Rect GetSreenRect(UiBox rectTransform)
    {
        var size = rectTransform.Size * rectTransform.WorldScale.XY;
        var position = rectTransform.Position;
        var pivot = rectTransform.Pivot;
        // With a screen height of 1000, a 100 by 50 box at (300, 300) and a centred pivot, the top
        // edge is 1000 - 300 - 25 = 675 from the top and the left edge is at 250.
        return new Rect(position.X - size.X * pivot.X, Screen.Height - position.Y - size.Y * (1 - pivot.Y), size.X, size.Y);
    }

    public static void DumbCenterTextInShop(Label textControl, Vector2? initialSizeDelta = null)
    {
        var box = textControl.Box;
        // The first visible letter adds nothing: three letters widen the box by 34. Without
        // initialSizeDelta the present width is the base, so repeated calls add up.
        var extra = (GetStringLengthWithoutTags(textControl.Text) - 1) * ShopLetterWidth;
        box.SizeDelta = box.SizeDelta.WithX((initialSizeDelta ?? box.SizeDelta).X + extra);
    }

    private static IEnumerable<SceneObject> ActiveBelow(SceneObject root) => root.Descendants().Skip(1);

    private static void SetLayerWhere(SceneObject? root, int layer, bool includeInactive, Func<SceneObject, bool> matches)
    {
        if (!root.Exists())
        {
            Log.Error("gameObject == null!");
            return;
        }

        foreach (var item in root.Descendants(includeInactive).Where(matches))
            item.Layer = layer;
    }
}
