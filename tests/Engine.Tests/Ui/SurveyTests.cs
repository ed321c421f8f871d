/*
 * Checks the list that Canvas.Survey returns for two canvases, Back at order 0 and Front at order
 * 5. One test reads the order, bounds and alpha of the entries, and the other asks single entries
 * for their strongest alpha inside a rectangle. Fill makes the plain coloured images that both
 * use.
 */
namespace Graveshift.Engine.Tests;

/// <summary>What the canvases would draw, in the order that they draw it, and how opaque each thing is where.</summary>
public sealed class SurveyTests : EngineTest
{
    private readonly Canvas back, front;

    public SurveyTests() => (back, front) = (Stage.Add(Canvas.Create("Back", 0)), Stage.Add(Canvas.Create("Front", 5)));

    [Fact]
    public void Lists_what_is_drawn_back_to_front_cut_to_its_masks_and_faded_by_its_groups()
    {
        var plate = Fill(Color.White, 400, 400);
        var veiled = Fill(Color.White, 100, 100);
        // The clear image and the image under a hidden box must both be missing from the list, so
        // only the plate comes from this canvas.
        back.With(plate.Box.Docked(Anchor.BottomLeft), Fill(Color.Clear, 50, 50), new UiBox().Hidden().With(Fill(Color.White, 50, 50)));
        front.With(new UiBox().Sized(100, 100).Docked(Anchor.BottomLeft).With(new RectMask(), veiled.Box.At(50, 50)));
        front.With(new UiBox().Sized(10, 10).With(new CanvasGroup { Alpha = 0.5f }, Fill(Color.White, 10, 10)));

        var survey = Canvas.Survey();

        Assert.Equal([plate, veiled, survey[2].Graphic], survey.Select(drawn => drawn.Graphic));
        // The veiled box spans 50 to 150 on both axes and its mask 0 to 100, which leaves 50 to
        // 100.
        Assert.Equal(new Rect(50, 50, 50, 50), survey[1].Bounds);
        // A white image of alpha 1 under a group of 0.5.
        Assert.Equal(0.5f, survey[2].Alpha);
    }

    [Fact]
    public void Draws_one_thing_alone_to_tell_how_opaque_it_is_in_a_part_of_the_screen()
    {
        var wash = Fill(Color.Black.WithAlpha(0.4f), 200, 200);
        var text = new Label("I") { FontSize = 100 };
        back.With(wash.Box.Docked(Anchor.BottomLeft), text.Boxed().Sized(300, 120).Docked(Anchor.BottomLeft, 500, 0));
        var (dim, letters) = (Canvas.Survey()[0], Canvas.Survey()[1]);
        var ink = Assert.Single(text.Ink);

        Assert.Equal(0.4f, dim.MostAlphaIn(new Rect(0, 0, 50, 50)), 0.01f);
        Assert.Equal(0, dim.MostAlphaIn(new Rect(300, 300, 50, 50)));
        Assert.InRange(ink.Width, 10, 40);
        // Ink is measured from the label's own corner, so text centred in a box 300 wide has its
        // middle near 150.
        Assert.InRange(ink.Center.X, 145, 155);
        // Adding the label's offset of 500 turns the ink's centre into a screen position, where a
        // 4 by 4 square lies within the stroke.
        Assert.True(letters.MostAlphaIn(Rect.Around(new Vector2(500, 0) + ink.Center, new Vector2(4))) > 0.9f);
        // This part is inside the label's box but ends at x = 570, well left of the letter near
        // 650.
        Assert.Equal(0, letters.MostAlphaIn(new Rect(510, 10, 60, 100)));
    }

    private static Image Fill(Color color, float width, float height) =>
        new Image { Color = color }.Boxed().Sized(width, height).Get<Image>();
}
