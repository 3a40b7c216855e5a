/*
 * Drives one text input through simulated clicks, keys, typing and dragging, then reads its value,
 * the clipboard, the focus or painted pixels. The constructor shows a field in the middle and
 * clicks it, so a test starts with the keyboard already in that field. Press and Type send their
 * input and then run frames, so that layout and paint have caught up before anything is checked.
 */
namespace Poker.Platform.Tests;

public sealed class TextInputTests : EngineTest
{
    readonly TextInput input;

    public TextInputTests()
    {
        input = ShowInput(y: 0);
        Click(0, 0);
    }

    Text Label => input.Object.Require<Text>();

    [Theory]
    [InlineData("abc", "Left Left Backspace", "|bc")]
    [InlineData("abc", "Home Backspace Delete End Delete", "bc|")]
    [InlineData("abcd", "Left Shift+Left Shift+Left", "a|d")]
    [InlineData("abcd", "Shift+Left Shift+Left Left", "ab|cd")]
    [InlineData("abcd", "Home Shift+Right Shift+Right Right", "ab|cd")]
    [InlineData("abc", "Command+A Command+C End Command+V", "abcabc|")]
    [InlineData("abc", "Shift+Left Command+X Home Command+V", "c|ab")]
    [InlineData("abc", "A V X", "abc|")]
    [InlineData("a😀e\u0301", "Backspace Left", "a|😀")]
    public void Keys_move_the_caret_select_and_edit_whole_characters(string typed, string keys, string expected)
    {
        Engine.Input.Type(typed);
        Press(keys);
        // The bar lands at the caret and replaces any selection, so one string shows both. With
        // "abcd", Left and two Shift+Left select "bc", which gives "a|d".
        Type("|");
        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void What_is_pasted_is_filtered_and_cut_to_length()
    {
        (input.MaxLength, input.Accepts, Clipboard) = (6, character => character != 'x', "a\r\nx\0bcd😀");
        // The line break turns into one space, while x and the null character drop out. That makes
        // "a bcd", five long; the emoji takes two chars and would make seven, so it is left out
        // whole.
        Press("Command+V");
        Assert.Equal("a bcd", input.Value);

        Press("Command+A");
        // A refused character must not delete the selection that it would have replaced.
        Type("x");
        Assert.Equal("a bcd", input.Value);
    }

    [Fact]
    public void A_password_is_masked_and_cannot_be_copied()
    {
        Type("secret");
        input.IsPassword = true;
        Assert.Equal("••••••", Label.Value);

        Press("Command+A Command+C Command+X");
        Assert.Equal("", Clipboard);
    }

    [Fact]
    public void Dragging_selects_and_the_caret_stays_in_view()
    {
        Type("one two three four five six seven eight nine ten");
        // The field ends at x = 100, so the label's right edge must lie just inside it once the
        // long text has scrolled.
        Assert.InRange(Label.Object.WorldPosition.X + Label.Object.Size.X / 2, 90, 100);

        Press("Home");
        // Home scrolls the text back to the left edge at -100, so these 35 units cover the first
        // word.
        Drag(new Vector2(-99, 0), new Vector2(-64, 0));
        Press("Command+C");
        Assert.Equal("one", Clipboard);
    }

    [Fact]
    public void Enter_submits_and_Tab_goes_to_the_next_field_in_reach()
    {
        input.Submitted += Events.Add;
        ShowInput(y: -100);
        // The blocker covers the second field, so Tab has to skip it, and from the last field it
        // wraps round to the first.
        Show(Area(300, 50).At(0, -100).With(new Blocker()));
        var next = ShowInput(y: -200);

        Type("hello");
        Press("Tab");
        Assert.True(next.HasFocus);
        Press("Tab Enter");
        Expect("hello");
        Assert.Null(Engine.Input.Focus);
    }

    [Fact]
    public void The_keyboard_lets_go_of_a_field_that_is_clicked_beside_or_destroyed()
    {
        Click(400, 0);
        Type("lost");
        Assert.Equal("", input.Value);

        Click(0, 0);
        // The field goes away inside its own handler, while the typed text is still being dealt
        // with.
        input.Changed += _ => input.Object.Destroy();
        Type("last");
        Assert.Null(Engine.Input.Focus);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("Tab")]
    [InlineData("Enter")]
    public void A_field_that_lets_go_of_the_keyboard_while_its_caret_is_dark_takes_its_selection_away(string key)
    {
        ShowInput(y: -100);
        Type("abc");
        Press("Command+A");

        // Into the caret's dark half, in which it has nothing to repaint of its own.
        Frames(40);
        var selected = ColorAt(-90, 11);

        Press(key);

        // Without this check the test would also pass if the selection had never been painted.
        Assert.NotEqual(SKColors.Black, selected);
        Assert.Equal(SKColors.Black, ColorAt(-90, 11));
    }

    [Fact]
    public void A_caret_that_reaches_beyond_a_low_box_leaves_nothing_behind_as_it_blinks()
    {
        var label = new Text(Style.Left).OnNewObject().Sized(200, 4);
        Show(Area(200, 60, label.Object, Area(0, 0), Area(0, 0)).Clipped().At(0, -150).With(new TextInput(label, Area(0, 0), Area(0, 0))));
        Click(0, -150);
        Type("abc");
        // One unit past the width of "abc" hits the caret, and ten units off the centre lies
        // outside the label, which is only 4 high.
        var lit = ColorAt(label.Object.WorldPosition.X - 100 + label.Layout.Width(0, 3) + 1, -160);

        // Through the dark half and back, each change of the caret checked against a whole paint.
        Frames(70);

        Assert.NotEqual(SKColors.Black, lit);
    }

    TextInput ShowInput(float y)
    {
        var (label, placeholder, focusMark) = (new Text(Style.Left).OnNewObject().Pinned(Edge.TopLeft), Area(0, 0), Area(0, 0));
        var field = new TextInput(label, placeholder, focusMark);
        Show(Area(200, 26, label, placeholder, focusMark).Clipped().At(0, y).With(field));
        return field;
    }

    void Type(string text)
    {
        Engine.Input.Type(text);
        Frames();
    }

    /// <summary>Keys apart by spaces, such as "Home Shift+Right".</summary>
    void Press(string keys)
    {
        // The last part is the key and the first its modifier, so a chord holds one modifier at
        // most. Enum.Parse throws on a misspelt name.
        foreach (var chord in keys.Split(' ').Select(key => key.Split('+')))
            Engine.Input.PressKey(Enum.Parse<Key>(chord[^1]), chord.Length > 1 ? Enum.Parse<KeyModifiers>(chord[0]) : KeyModifiers.None);
        Frames();
    }
}
