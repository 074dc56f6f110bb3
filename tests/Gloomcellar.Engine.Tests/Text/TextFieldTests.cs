/*
 * Drives a text field in a test scene with simulated keys, typing, clicks and a clipboard, then
 * reads its text, its label and the events it raises. xUnit builds the class anew for each case,
 * and the constructor clicks the field, so a test starts with an empty field that already has the
 * keyboard. The layout tests depend on the style, padding and box size that are set there.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly TestScene test = new();
    private readonly TextField field;

    public TextFieldTests()
    {
        var style = new TextStyle { Size = 40, Horizontal = Align.Start };
        // The limit counts whole characters: ten letters, an emoji of two UTF-16 units and a "y"
        // make twelve, so the "z" and "w" typed after them are refused.
        field = test.Show(Node(new TextField(style) { Placeholder = "Code", CharacterLimit = 12, Padding = 10 }).Sized(200, 80));
        test.Click(field);
    }

    private Label Label => this.field.Object.Find<Label>()!;

    public void Dispose() => test.Dispose();

    // A word that names a key presses it; any other is typed.
    [Theory]
    [InlineData("ac Left b Home < End >", "<abc>")]
    [InlineData("abcd Delete Backspace Home Left Backspace Delete Right x", "bxc")]
    [InlineData("abc SelectAll x", "x")]
    [InlineData("abc SelectAll Left x SelectAll Right y", "xabcy")]
    [InlineData("ab SelectAll Cut x Copy Cut Paste Paste", "xabab")]
    [InlineData("ab SelectAll Copy Delete Paste", "ab")]
    [InlineData("a😀e\u0301b Left Left Backspace", "ae\u0301b")]
    [InlineData("abcdefghij Home 😀yz w", "😀yabcdefghij")]
    [InlineData("abcdefghijkl SelectAll mnopqrstuvwxyz", "mnopqrstuvwx")]
    public void Keys_edit_whole_characters_within_the_limit(string input, string expected)
    {
        // Key names match by case. Enum.TryParse takes numerals too, so a word of digits would
        // press a key instead of being typed.
        foreach (var word in input.Split(' '))
        {
            test.Send(Enum.TryParse<Key>(word, out var key) ? keys => keys.PressKey(key) : keys => keys.Type(word));
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Pasted_text_loses_its_control_characters_and_is_never_read_as_tags()
    {
        // An empty field shows its placeholder through the same label.
        Assert.Equal("Code", Label.PlainText);
        test.Platform.Clipboard = "\u200b<b>a\t\0b\r\n";
        test.PressKey(Key.Paste);
        Assert.Equal(("<b>ab", "<b>ab"), (field.Text, Label.PlainText));
    }

    [Fact]
    public void Changes_and_Enter_are_reported_and_Escape_is_left_to_the_game()
    {
        List<string> heard = [];
        field.OnValueChanged += heard.Add;
        field.OnSubmit += text => heard.Add($"submit {text}");

        Type("a");
        // The caret stands behind the "a", so Delete changes nothing and must not be reported. The
        // assignment after it is reported, though it comes from code.
        test.PressKey(Key.Delete);
        field.Text = "b";
        test.PressKey(Key.Enter);
        Assert.Equal(["a", "b", "submit b"], heard);
        // The field uses up Enter, so the game does not see the press.
        Assert.False(test.Scene.Input.WasKeyPressed(Key.Enter));

        test.PressKey(Key.Escape);
        Assert.True(test.Scene.Input.WasKeyPressed(Key.Escape));
    }

    [Fact]
    public void A_click_places_the_caret_and_a_drag_selects()
    {
        Type("012345");
        test.Click(AfterDigits(2));
        Type("6");
        Assert.Equal("0162345", field.Text);

        // The text is now 0162345. Dragging back from behind the fifth digit to behind the first
        // selects "1623", which leaves "045".
        test.Drag(AfterDigits(5), AfterDigits(1));
        test.PressKey(Key.Backspace);
        Assert.Equal("045", field.Text);

        // A digit is 22.5 wide at size 40. The label's edge is read on each call, and the text
        // begins there because the style aligns it to the start.
        Vector2 AfterDigits(int count) => new(Label.Object.WorldRect.Left + 22.5f * count, test.CenterOf(field).Y);
    }

    [Fact]
    public void Long_text_scrolls_to_keep_the_caret_in_the_box()
    {
        // Twelve wide letters overflow the 180 left between the paddings, so the label has to
        // move: its right edge shows while the caret is at the end, its left edge after Home.
        var box = field.Object.WorldRect;
        Type("WWWWWWWWWWWW");
        Assert.InRange(Label.Object.WorldRect.Right, box.Right - 20, box.Right - 10);

        test.PressKey(Key.Home);
        Assert.InRange(Label.Object.WorldRect.Left, box.Left + 10, box.Left + 20);
    }

    [Fact]
    public void The_keyboard_is_given_up_on_a_click_elsewhere_and_when_disabled()
    {
        Assert.True(test.Platform.IsTyping);
        test.Click(Vector2.Zero);
        Type("a");

        test.Click(field);
        field.Interactable = false;
        // A click must not give the keyboard back to a disabled field; otherwise the "b" would
        // arrive.
        test.Click(field);
        Type("b");
        Assert.Equal(("", false), (field.Text, test.Platform.IsTyping));
    }

    private void Type(string text) => test.Send(input => input.Type(text));
}
