/*
 * Lays out labels in boxes of known size and checks line count, font size, width, ink and drawn
 * pixels. The Boxed helper makes the label and its box, and the tests then read the layout or
 * change a property and read it again, which relies on the label laying itself out anew. The
 * expected numbers rest on a font size of 40, a line height of 48 and a smallest size of 26.
 */
using SkiaSharp;

namespace Graveshift.Engine.Tests;

/// <summary>Wrapping, shrinking and colouring text.</summary>
public sealed class LabelTests : EngineTest
{
    /// <summary>
    /// Japanese has no spaces to break at: five characters of 40 fill the 200, so both six and nine
    /// characters need a second line.
    /// </summary>
    [Theory]
    [InlineData("dig dig dig dig", 2)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("копай копай", 2)]
    [InlineData("はかをほってコイン", 2)]
    [InlineData("はかをほっ。", 2)]
    [InlineData("무덤을 파세요", 2)]
    public void Wraps_in_every_language(string text, int lines)
    {
        var label = Boxed(text, 200, 400, wrap: true);
        Assert.Equal((lines, 40, false, false), (label.Layout.LineCount, label.Layout.FontSize, label.Overflows, label.LacksGlyph));
        // Each line takes 1.2 times the font size, so two lines need 96.
        Assert.Equal(lines * 48, label.PreferredHeight, 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shrinks_rather_than_cut_a_word_and_owns_up_when_that_fails(bool wrap)
    {
        var label = Boxed("Totengräber", 200, 200, wrap);
        // The word is too wide at 40 but fits before the lower bound of 26.
        Assert.InRange(label.Layout.FontSize, 26, 39);
        Assert.Equal((1, false), (label.Layout.LineCount, label.Overflows));

        label.Text = "Totengräberschaufel";
        // At 26 shrinking stops, and the label reports the overflow.
        Assert.Equal((26, true), (label.Layout.FontSize, label.Overflows));
    }

    [Fact]
    public void Tags_take_no_room_but_unknown_ones_are_shown()
    {
        var plain = Boxed("ab", 500, 50).PreferredWidth;
        // Tag names match in any case, and a colour may be given by name.
        Assert.Equal(plain, Boxed("<COLOR=Red>a</Color><b>b</b>", 500, 50).PreferredWidth);
        Assert.True(Boxed("<x>ab", 500, 50).PreferredWidth > plain);
        // A private-use character, for which the fonts have no glyph.
        Assert.True(Boxed("\U0010FF00", 500, 50).LacksGlyph);
    }

    [Fact]
    public void A_colour_tag_dyes_its_letters_where_the_alignment_puts_them()
    {
        var label = Boxed("<color=#00FF00>I</color>", 100, 100);
        (label.FontSize, label.Align, label.Outline) = (80, TextAlign.Right, 8);
        var shot = new Snapshot(painter =>
        {
            // Centres the box of 100 on (50, 50), so right alignment puts the letter near x = 100.
            painter.Transform = Matrix3x2.CreateTranslation(50, 50);
            label.Draw(painter);
        });
        // The first point lies in the letter, the second in its outline, which the tag leaves
        // undyed.
        Assert.Equal([SKColors.Lime, SKColor.Parse("#241633")], [shot[86, 50], shot[74, 50]]);
        Assert.Equal(0, shot[50, 50].Alpha);
    }

    [Fact]
    public void Its_ink_follows_the_text_each_time_it_is_laid_out_anew()
    {
        var label = Boxed("I", 400, 100);
        var one = Assert.Single(label.Ink);

        label.Text = "III";
        var three = Assert.Single(label.Ink);
        label.Align = TextAlign.Left;
        var left = Assert.Single(label.Ink);
        label.Text = "I<color=red>I</color>";

        Assert.True(three.Width > 2 * one.Width);
        // Alignment moves the ink without changing its width.
        Assert.Equal(three.Width, left.Width, 0.01f);
        Assert.True(left.X < three.X);
        // The colour change splits the line into two pieces of ink.
        Assert.Equal(2, label.Ink.Count());
    }

    private static Label Boxed(string text, float width, float height, bool wrap = false)
    {
        var label = new Label(text) { Wrap = wrap };
        label.Boxed().Sized(width, height);
        return label;
    }
}
