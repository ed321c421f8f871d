/*
 * Lays a label and images on a test canvas and checks the lines that Overlaps.Find returns. The
 * canvas name, Checked, starts the path that the expected report gives for the covering image.
 */
namespace Graveshift.Tests;

/// <summary>What counts as a text covered: something mostly opaque drawn over its letters, which is not a page laid over it.</summary>
public sealed class OverlapTests : GameTest
{
    private readonly Canvas canvas;

    public OverlapTests() => canvas = Stage.Add(Canvas.Create("Checked", 1000));

    [Theory]
    [InlineData(1f, 120, -230, true)]
    [InlineData(0.6f, 120, -230, false)]
    [InlineData(1f, 1200, 200, false)]
    [InlineData(1f, 120, 200, false)]
    public void A_text_is_covered_by_what_hides_its_letters_and_is_no_page(float alpha, float size, float x, bool covered)
    {
        // The letters stand at the left end of a box 600 wide, so a 120 square at x -230 reaches
        // them, while at 200 it lies over the empty right part. The 1200 square hides them too,
        // yet passes as a page.
        var text = new Label("Dig here") { Align = TextAlign.Left };
        canvas.With(
            text.Boxed().Sized(600, 60),
            new Image { Color = Color.White.WithAlpha(alpha) }.Boxed("Hand").Sized(size, size).At(x, 0));

        var found = Overlaps.Find();

        Assert.Equal(covered, found.Exists(line => line.Contains("\"Dig here\" is covered by Checked/Hand", StringComparison.Ordinal)));
    }

    [Fact]
    public void What_lies_inside_a_text_or_is_meant_to_lie_on_it_does_not_cover_it()
    {
        var amount = new Label("x7");
        // Mine is a child of the label's own box; the check icon is a later sibling drawn over it.
        canvas.With(new UiBox("Reward").Sized(200, 200).With(
            amount.Boxed().Sized(200, 80).With(new Image().Boxed("Mine").Sized(60, 60)),
            new Image().Boxed("GUI/Icons/check").Sized(100, 100)));

        Assert.DoesNotContain(Overlaps.Find(), line => line.Contains("\"x7\"", StringComparison.Ordinal));
    }
}
