/*
 * Checks box geometry on one canvas that the constructor adds to the stage, which xunit does anew
 * for each test case. The tests build trees of boxes through the Box and Fitted helpers, let a
 * step or a rebuild lay them out, then compare world rectangles. The screen stays 1080 units wide,
 * and y grows upwards.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Anchors, groups and fitting.</summary>
public sealed class LayoutTests : EngineTest
{
    private readonly Canvas canvas;

    public LayoutTests() => canvas = Stage.Add(Canvas.Create("Canvas", 0));

    [Fact]
    public void Anchored_boxes_follow_the_screen()
    {
        var corner = canvas.Object.Add(new UiBox().Sized(200, 100).Docked(Anchor.TopRight, -10, -20));
        var inner = canvas.Object.Add(new UiBox().Filling(10, 20, 30, 40)).Add(new UiBox().Docked(Anchor.TopLeft));
        // x = 1080 - 10 - 200 and y = 1920 - 20 - 100, so a docked box is offset by the same
        // corner as its anchor.
        Assert.Equal(new Rect(870, 1800, 200, 100), corner.WorldRect);

        // 600 by 800 becomes 1080 by 1440 units, which moves the top edge to 1440 and both boxes
        // with it.
        Screen.FitTo(600, 800);
        Assert.Equal(new Vector3(1070, 1420, 0), corner.Position);
        Assert.Equal(new Vector3(10, 1420, 0), inner.WorldCorners()[1]);
    }

    [Fact]
    public void Nested_groups_fit_their_content_and_give_no_room_to_what_is_hidden_or_doomed()
    {
        var row = Fitted(new RowLayout { Spacing = 10 }).With(Box(50, 30), Box(70, 40));
        UiBox hidden = Box(500, 500), doomed = Box(300, 300), last = Box(20, 60);
        var column = Fitted(new ColumnLayout { Spacing = 5, Padding = new(8), Align = Anchor.TopLeft })
            .With(row, hidden.Hidden(), doomed, last);
        // Width is the widest shown child plus padding, 300 + 16. Height is 40 + 300 + 60, two
        // gaps of 5 and 16 of padding. The hidden box adds neither size nor gap.
        Assert.Equal(new Vector2(316, 426), column.PreferredSize);

        canvas.Object.Add(column.Docked(Anchor.BottomLeft));
        doomed.Destroy();
        // No step has run since Destroy, so the rebuild itself has to leave the doomed box out:
        // 130 + 16 by 40 + 60 + 5 + 16.
        column.RebuildLayout();
        Assert.Equal(new Vector2(146, 121), column.Size);

        row.Children[0].Box.Width = 150;
        Step();
        // The first child pushes this one to x = 8 + 150 + 10. The row sits above the last box, at
        // y = 8 + 60 + 5.
        Assert.Equal(new Rect(168, 73, 70, 40), row.Children[1].Box.WorldRect);
        Assert.Equal(new Rect(8, 8, 20, 60), last.WorldRect);
    }

    [Fact]
    public void A_grid_wraps_and_a_flexible_child_takes_what_is_left()
    {
        var grid = Box(250, 0)
            .With(new GridLayout { Spacing = new(10) }, new ContentFitter { FitsHeight = true }, Box(1, 1), Box(1, 1), Box(1, 1));
        var flexible = Box(1, 1).With(new LayoutElement { Flexible = 1 });
        canvas.With(grid.Docked(Anchor.BottomLeft));
        canvas.With(Box(400, 50).With(new RowLayout { Spacing = 20, StretchAcross = true }, Box(80, 1), flexible));
        Step();

        // Two cells of 100 and a gap fill 210 of 250, so the third wraps. The 40 left over is
        // halved, which gives x = 20.
        Assert.Equal(new Rect(20, 0, 100, 100), grid.Children[2].Box.WorldRect);
        // 400 - 80 - 20 leaves 300 of width, and stretching across gives the full height of 50.
        Assert.Equal(new Vector2(300, 50), flexible.Size);
    }

    private static UiBox Box(float width, float height) => new UiBox().Sized(width, height);

    private static UiBox Fitted(LayoutGroup group) => new UiBox().With(group, new ContentFitter { FitsWidth = true, FitsHeight = true });

    [Fact]
    public void A_window_without_a_size_leaves_the_screen_as_it_was()
    {
        Screen.FitTo(0, 0);
        Assert.Equal(Screen.ReferenceHeight, Screen.Height);
    }
}
