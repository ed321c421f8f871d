/*
 * Checks two widgets on a bare stage, stepping frames by hand and reading the widget's state after
 * each step.
 */
namespace Graveshift.Tests;

/// <summary>Counters and endless lists.</summary>
public sealed class WidgetTests : EngineTest
{
    [Theory]
    [InlineData(0, 1000, 1, "16")]
    [InlineData(500, 100, 1, "100")]
    [InlineData(0, 19, 1, "19")]
    [InlineData(0, 1000, 100, "1000")]
    [InlineData(0, 1000, 0, "0")]
    public void The_big_counter_rolls_up_and_snaps_down(int from, int to, float speed, string afterOneFrame)
    {
        // One frame at speed 1 takes the counter from 0 to 16 on its way to 1000, but all the way
        // to 19. Speed 100 stops at the target, speed 0 does not move, and a lower target is shown
        // at once.
        var counter = Stage.Add(new UiBox()).Add(new BigIntCounterAnimator { counter = new Label(), animationSpeed = speed });
        Step();
        counter.SetCurrentValue(from);
        counter.SetTargetValue(to);

        Step();

        Assert.Equal(afterOneFrame, counter.counter!.Text);
        // The row with speed 0 would never arrive otherwise.
        counter.animationSpeed = 1;
        StepSeconds(5);
        Assert.Equal($"{to}", counter.counter.Text);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void An_endless_list_covers_its_view_with_few_rows_wherever_it_is_scrolled(float gap)
    {
        const float rowHeight = 100, viewHeight = 450;
        Stage.Add(new SceneObject { new TimeHelper() });
        var content = Kit.Group(300, 0).Docked(Anchor.TopLeft);
        var view = Kit.Group(300, viewHeight, new ScrollView { Content = content }, content);
        var list = content.Add(new EndlessGUIList<int>
        {
            itemTemplate = Kit.Group(300, rowHeight, new ListableGUIItem<int>()).Docked(Anchor.TopLeft),
            viewRect = view,
            distance = gap,
        });
        Stage.Add(Canvas.Create("Test", 0, view).Object);
        list.UpdateItems(Enumerable.Range(0, 200));

        // The jumps go both ways, and the last start, 190, still leaves five rows before the end
        // of the 200.
        foreach (var top in new[] { 0, 1, 57, 190, 20 })
        {
            content.AnchoredPosition = new Vector2(0, list.GetPosForIndex(top));
            Step();
            var rows = list.GetVisibleGUIItems().Select(row => row.item.dataItem).ToHashSet();
            // Without a gap, 450 units show four and a half rows, so five are needed; the same
            // five are asked for with the gap.
            Assert.Superset(Enumerable.Range(top, 5).ToHashSet(), rows);
        }

        // Rows must be reused: five jumps through 200 items may leave no more than ten children.
        Assert.InRange(content.Children.Count, 5, 10);
    }
}
