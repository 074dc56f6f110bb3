/*
 * Checks how tags in rich text are parsed and how templates are filled. Whether a tag is removed
 * is read from a label's plain text, while sizes, offsets and colours come from the pen of the
 * last symbol that the parser emits. Sizes and offsets are expected as multiples of the style's
 * size of 40, so a change to that size shifts the numbers in the rows.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class RichTextTests
{
    private static readonly TextStyle Style = new() { Size = 40 };

    /// <summary>
    /// A null stands for "the same text back", as for the unknown colour and the negative or NaN
    /// sizes.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b> <s>b</s><br><color=red>c", "a b\nc")]
    [InlineData("5 <size=70><sprite name=\"gold\"></size><sprite name=keys><sprite name='tears'>", "5 [gold][keys][tears]")]
    [InlineData("stray</b></size>\r\n\tend", "stray\n end")]
    [InlineData("1 < 2 <b>> 0</b> <> <", "1 < 2 > 0 <> <")]
    [InlineData("<wave>a</wave><color=mud><color=#12345><size=big><size=-40><size=NaN><size=\">", null)]
    [InlineData("<sprite name=\"../save\"><sprite name=\"\">", null)]
    public void Tags_vanish_and_what_is_not_understood_stays(string text, string? plain) =>
        Assert.Equal(plain ?? text, new Label(text, Style).PlainText);

    /// <summary>
    /// A percentage goes by the style's size: 50% inside 80 gives 20, and 20 / 40 is 0.5. An em
    /// goes by the size in force: 0.125em at 80 is 10, a rise of 0.25.
    /// </summary>
    [Theory]
    [InlineData("<size=60>x", 1.5f, 0)]
    [InlineData("<size=\"60\">x", 1.5f, 0)]
    [InlineData("<size=80><size=50%>x", 0.5f, 0)]
    [InlineData("<size=+10>x", 1.25f, 0)]
    [InlineData("<size=-10>x", 0.75f, 0)]
    [InlineData("<size=2em><size=20></size>x", 2, 0)]
    [InlineData("<size=80><voffset=0.125em>x", 2, 0.25f)]
    [InlineData("<voffset=-10>x", 1, -0.25f)]
    [InlineData("<size=80><voffset=10></size>x", 1, 0.25f)]
    public void Sizes_and_offsets_are_read_in_every_unit_and_nest_apart(string text, float size, float rise) =>
        Assert.Equal((size, rise), (LastPen(text).Size, LastPen(text).Rise));

    /// <summary>
    /// Short forms double each digit, so f80 becomes ff8800. The last pair of eight digits is the
    /// alpha: 0x33 / 255 is 0.2.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff8000>x", 0xff8000, 1)]
    [InlineData("<color=\"#FF800033\">x", 0xff8000, 0.2f)]
    [InlineData("<color=#f80>x", 0xff8800, 1)]
    [InlineData("<color=black><color=#f803><b></color>x", 0x000000, 1)]
    public void Colors_are_read_in_every_form(string text, int rgb, float alpha) =>
        Assert.Equal(Color.Hex(rgb, alpha), LastPen(text).Color);

    /// <summary>
    /// Two values are passed, so {2} has none, and then even the valid {0} stays unfilled.
    /// </summary>
    [Theory]
    [InlineData("{0:n1} of {1}", "1,234.5 of gold")]
    [InlineData("{0} of {2}", "{0} of {2}")]
    [InlineData("{0 of {name}", "{0 of {name}")]
    public void A_template_with_a_bad_placeholder_comes_back_raw(string template, string expected) =>
        Assert.Equal(expected, TextFormat.Safe(template, 1234.5, "gold"));

    /// <summary>
    /// The text must yield at least one symbol, or the index from the end throws.
    /// </summary>
    private static Pen LastPen(string text)
    {
        List<Symbol> symbols = [];
        new TextParser().Parse(text, Style, isRich: true, symbols);
        return symbols[^1].Pen;
    }
}
