/*
 * Checks how a text fits, wraps, colours and repaints itself. Sizes and flags are read from the
 * text object, while spills and leftovers are found by collecting pixels with ColorsIn, where
 * black stands for untouched background. The tests that move a text look at the place it has left.
 */
namespace Poker.Platform.Tests;

public sealed class TextTests : EngineTest
{
    const string Sentence = "The river completes a straight";

    [Theory]
    [InlineData(1.0f, false, false)]
    [InlineData(0.8f, true, false)]
    [InlineData(0.3f, true, true)]
    public void A_line_shrinks_before_it_is_cut_and_never_below_13(float room, bool shrinks, bool isCut)
    {
        var text = new Text(Style) { Value = Sentence }.OnNewObject();
        // The unconstrained width is the measure. With 0.8 of it a smaller font is enough; 0.3
        // would need a size below 13, so the text is cut as well.
        Show(text.Sized(text.Object.Size.X * room));

        Assert.Equal((shrinks, isCut), (text.FittedSize < Style.Size, text.IsCut));
        Assert.InRange(text.FittedSize, 13, Style.Size);
    }

    [Theory]
    [InlineData("short", 1)]
    [InlineData("one\ntwo\r\nthree", 3)]
    [InlineData("completes straight flush", 3)]
    [InlineData("mmmmmmmmmmmm", 3)]
    public void Wrapping_breaks_at_line_ends_at_spaces_and_inside_a_word_that_is_too_long(string value, int lines)
    {
        // An empty text is one line high, which gives the unit for counting lines.
        var lineHeight = new Text(Style).OnNewObject().Object.Size.Y;
        var text = Show(new Text(Style) { Value = value, Wraps = true }.OnNewObject().Sized(105));
        Assert.Equal(lines * lineHeight, text.Size.Y);
    }

    [Theory]
    [InlineData("\0\u001b\t\uFFFF 😀 \U000E0001 العربية ♠♥")]
    [InlineData("\n\n\n")]
    [InlineData("</color><color=><color=#12><color=nonsense>x")]
    [InlineData("long ")]
    public void Any_text_from_outside_keeps_to_its_box(string value)
    {
        var text = new Text(Style) { Value = string.Concat(Enumerable.Repeat(value, 10_000)), Wraps = true, IsRich = true };
        Show(text.OnNewObject().Sized(200, 60));

        Assert.True(text.IsCut);
        // The box spans -100 to 100 and is 60 high, so these two areas lie just to its right and
        // just beyond one long edge.
        Assert.Equal([SKColors.Black], ColorsIn(left: 104, right: 300).Union(ColorsIn(left: -100, right: 100, y: 60)));
    }

    [Fact]
    public void Colour_tags_nest_and_escaped_text_opens_none()
    {
        var text = new Text(Style with { Size = 60 }) { IsRich = true }.OnNewObject();
        text.Value = "<color=#FF0000>H<color=#00FF00>H</color>H</color>H";
        Show(text);
        // Four equal letters centred on 0 take a quarter of the width each, so letter i spans (i -
        // 2) to (i - 1) widths.
        var letter = text.Object.Size.X / 4;

        SKColor[] expected = [SKColors.Red, SKColors.Lime, SKColors.Red, SKColors.White];
        Assert.All(expected, (color, i) => Assert.Contains(color, ColorsIn((i - 2) * letter, (i - 1) * letter)));

        text.Value = Markup.Escape("<color=#FF0000>H</color>");
        Frames();
        Assert.Equal("<color=#FF0000>H</color>", text.PlainValue);
        Assert.DoesNotContain(SKColors.Red, ColorsIn(-600, 600));
    }

    [Fact]
    public void A_text_in_a_box_lower_than_its_line_leaves_nothing_behind_when_it_moves()
    {
        // The glyphs are far higher than the box of 2, so clearing only the box on a move would
        // leave ink behind.
        var text = Show(new Text(Style with { Size = 60 }) { Value = "gypsy", BestFit = false }.OnNewObject().Sized(300, 2).At(-300, 0));

        text.X = 300;
        Frames();

        Assert.Equal([SKColors.Black], ColorsIn(left: -450, right: -150, y: -20));
    }

    [Theory]
    [InlineData("jump", false)]
    [InlineData("staff", true)]
    public void A_glyph_that_overhangs_its_advance_leaves_nothing_behind_when_its_text_moves(string value, bool right)
    {
        var style = (right ? Style.Right : Style.Left) with { Size = 90 };
        // The box spans -400 to 0, and the check below looks 50 units past both ends, where j or f
        // may hang over.
        var text = Show(new Text(style) { Value = value, BestFit = false }.OnNewObject().Sized(400, 130).At(-200, 0));

        text.Y = 200;
        Frames();

        Assert.Equal([SKColors.Black], ColorsIn(left: -450, right: 50, y: 0));
    }

    /// <summary>
    /// Reads 50 rows, from y - 25 to y + 24, and leaves out the right bound: y = 60 covers rows 35
    /// to 84.
    /// </summary>
    HashSet<SKColor> ColorsIn(float left, float right, float y = 0) =>
        [.. from x in Enumerable.Range((int)left, (int)(right - left)) from dy in Enumerable.Range(-25, 50) select ColorAt(x, y + dy)];
}
