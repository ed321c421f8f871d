/*
 * Queues boxes whose layout has changed and arranges them in rounds when RebuildInvalid runs.
 * Invalidate climbs to the outermost box of an unbroken chain of layout groups, and Arrange works
 * down from there, sizing members on the way in and placing them on the way out. Rebuild does a
 * whole subtree at once, without waiting for the queue.
 */
namespace Graveshift.Engine.Ui;

/// <summary>Redoes, at the end of a frame, the layouts in which something changed.</summary>
[ResetEachRun]
internal static class Layouts
{
    // One layout's result can change another's room. Those that still disagree after this many rounds go on next frame.
    private const int MostRounds = 8;

    private static readonly Queue<UiBox> Invalid = new();

    public static void Invalidate(UiBox box)
    {
        if (!box.IsActiveInHierarchy)
            return;

        // A child's size can shift its siblings and alter what the parent asks for, so work must
        // start at the top of the chain.
        while (box.Parent is UiBox parent && parent.Find<LayoutGroup>() is not null)
            box = parent;
        if (box.LayoutIsQueued || box.Find<LayoutPart>() is null)
            return;

        box.LayoutIsQueued = true;
        Invalid.Enqueue(box);
    }

    public static void RebuildInvalid()
    {
        for (var round = 0; round < MostRounds; round++)
        {
            // The count is read once per round, so a box queued by this round's arranging waits
            // for the next round.
            for (var left = Invalid.Count; left > 0; left--)
            {
                var box = Invalid.Dequeue();
                // Cleared before arranging, because a size changed there may have to queue this
                // same box again.
                box.LayoutIsQueued = false;
                if (box.IsActiveInHierarchy)
                    Arrange(box);
            }
        }
    }

    /// <summary>
    /// Collecting first pins the members' anchors to one point, so their sizes no longer depend on
    /// this box when they are arranged.
    /// </summary>
    public static void Rebuild(SceneObject target)
    {
        (target as UiBox)?.Find<LayoutGroup>()?.CollectMembers();
        foreach (var child in target.ChildList)
        {
            if (child.IsActive)
                Rebuild(child);
        }

        if (target is UiBox box)
            Arrange(box);
    }

    /// <summary>A layout element's wish wins over a group's, and that over a text's or a picture's.</summary>
    public static float? Preferred(UiBox box, int axis) =>
        Wish<LayoutElement>(box, axis) ?? Wish<LayoutGroup>(box, axis) ?? Wish<Graphic>(box, axis);

    /// <summary>
    /// Null hands the question to the next source. A size of -1, the default of a layout element,
    /// is no wish, while 0 is one.
    /// </summary>
    private static float? Wish<T>(UiBox box, int axis) where T : Component
    {
        if (box.Find<T>() is not ({ Enabled: true } and ILayoutSize source))
            return null;

        var size = axis == Axis.X ? source.PreferredWidth : source.PreferredHeight;
        return size >= 0 ? size : null;
    }

    /// <summary>
    /// Placing comes last, because the offsets are worked out from the sizes of the box and its
    /// members, which the earlier steps can change.
    /// </summary>
    private static void Arrange(UiBox box)
    {
        var group = box.Find<LayoutGroup>() is { Enabled: true } found ? found : null;
        if (group is not null)
        {
            group.CollectMembers();
            group.SizeMembers();
            foreach (var child in box.ChildList)
            {
                if (child is UiBox { IsActive: true } member)
                    Arrange(member);
            }
        }

        if (box.Find<ContentFitter>() is { Enabled: true } content)
            content.Fit();
        if (box.Find<AspectFitter>() is { Enabled: true } aspect)
            aspect.Fit();
        group?.PlaceMembers();
    }
}
