/*
 * Keeps the set of running renderers and paints those in view each frame. Track adds or removes a
 * renderer as its state changes; Draw fills the background, collects the visible ones, sorts them
 * and lets each paint itself. Without a main camera only the black background is drawn.
 */
namespace Graveshift.Engine.Drawing;

/// <summary>Draws what the main camera sees, back to front.</summary>
[ResetEachRun]
internal static class WorldView
{
    private static readonly HashSet<Renderer> Running = [];
    private static readonly List<Entry> Visible = [];
    private static long shownCount;

    public static void Track(Renderer renderer)
    {
        if (!renderer.IsActiveAndEnabled)
        {
            Running.Remove(renderer);
            return;
        }

        // Tracking a running renderer again gives it a newer number, which moves it in front of
        // its equals.
        renderer.ShowOrder = shownCount++;
        Running.Add(renderer);
    }

    public static void Draw(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        painter.Alpha = 1;
        painter.FillRect(Screen.SafeArea, Camera.Main?.Background ?? Color.Black);
        if (Camera.Main is not { } camera)
            return;

        var toScreen = camera.WorldToScreenMatrix;
        foreach (var renderer in Running)
        {
            if (renderer.Color.A > 0 && renderer.LocalBounds.Transformed(renderer.Object.FlatMatrix * toScreen).Overlaps(Screen.SafeArea))
                Visible.Add(new Entry(renderer, renderer.SortingOrder, renderer.Object.Position.Z));
        }

        Visible.Sort();
        foreach (var entry in Visible)
        {
            // Set anew for each renderer, since a renderer's Draw may leave the transform changed.
            painter.Transform = entry.Renderer.Object.FlatMatrix * toScreen;
            entry.Renderer.Draw(painter);
        }

        Visible.Clear();
    }

    private readonly record struct Entry(Renderer Renderer, int Order, float Z) : IComparable<Entry>
    {
        /// <summary>
        /// Lower sorting orders are painted first, then larger z: at equal order, z 5 comes before
        /// z 2, which covers it. Show order settles ties, because List.Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Renderer.ShowOrder.CompareTo(other.Renderer.ShowOrder);
    }
}
