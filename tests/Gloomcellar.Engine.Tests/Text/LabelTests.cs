/*
 * Checks how text is broken into lines, shrunk to its box, measured and painted. The breaking test
 * works on ShapedText and LineBreaker directly; the others go through a Label, alone or inside a
 * layout. The painting tests render the scene and use Painted to find the box around pixels of a
 * given colour, which they compare with another box or with the bounds the label reports.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private const string Gold = "<size=70><sprite name=\"gold\"></size>";

    private static readonly TextStyle Plain = new() { Size = 40 };
    private static readonly TextStyle Wrapping = Plain with { Wraps = true };
    /// <summary>
    /// Large and thick, so that solid areas of pure colour remain for the tests that look at
    /// pixels.
    /// </summary>
    private static readonly TextStyle Heavy = new() { Size = 100, Weight = FontWeight.Black };
    private static readonly Color Red = Color.Hex(0xff0000);

    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    // A digit is about 22.5 wide and a space 10.
    [Theory]
    [InlineData("000 000 000", 150, "000 000|000")]
    [InlineData("000   000  ", 100, "000|000")]
    [InlineData("0 0000000000", 100, "0|0000|0000|00")]
    [InlineData("000-000", 130, "000-|000")]
    [InlineData("000 -00", 110, "000|-00")]
    [InlineData("0\n\n0\n", 100, "0||0|")]
    [InlineData("000 00 " + Gold, 140, "000|00 *")]
    [InlineData("00", 5, "0|0")]
    public void Lines_break_between_words_and_inside_overlong_ones(string text, float width, string expected)
    {
        var shaped = new ShapedText();
        shaped.Shape(text, Wrapping, isRich: true, test.Scene.Shared<Fonts>());
        List<string> lines = [];
        // The breaker measures in multiples of the text size, so 150 becomes 3.75. Two groups of
        // three digits and a space take 145 and fit; a third group does not. At a width of 5 not
        // even one digit fits, yet each line still takes one.
        foreach (var line in new LineBreaker(shaped.Pieces, width / Wrapping.Size, lineSpacing: 1))
        {
            // Spaces at a break belong to no line, and an icon has no letter, so it is written as
            // a star.
            var symbols = shaped.Pieces[line.Start..line.End].ToArray().Select(piece => piece.Symbol);
            lines.Add(string.Concat(symbols.Select(symbol => symbol.Icon is null ? symbol.Letter.ToString() : "*")));
        }

        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData("0000000000", false, 300, 40, 40, false)]
    [InlineData("0000000000", false, 170, 50, 30, false)]
    [InlineData("0000000000", false, 300, 25, 25, false)]
    [InlineData("0000000000", false, 100, 50, 20, true)]
    [InlineData("0000000000", true, 170, 500, 30, false)]
    [InlineData("0000000000", true, 100, 500, 20, false)]
    [InlineData("00000 00000", true, 120, 66, 30, false)]
    [InlineData("00000 00000", true, 100, 30, 20, true)]
    public void Text_shrinks_to_fit_or_overflows(string text, bool wraps, int wide, int tall, float size, bool overflows)
    {
        var label = test.Show(Node(new Label(text, Plain with { MinSize = 20, Wraps = wraps })).Sized(wide, tall));
        // Ten digits are 225 wide at size 40 and about 169 at 30, which fits 170. At the minimum
        // of 20 they still need 112, so a width of 100 overflows, unless wrapping may break the
        // word.
        Assert.Equal((size, overflows), (label.ShownSize, label.Overflows));
    }

    [Fact]
    public void A_layout_follows_the_text_and_gives_it_the_room_it_asked_for()
    {
        var label = Node(new Label("", Wrapping));
        Assert.Equal(default, label.Measure(100));
        label.Text = "Dig";
        var column = Node(new ColumnLayout { Horizontal = Align.Start }).Wide(200).Fitted(Axes.Vertical);
        test.Show(column.Holding(label));
        // One line at size 40 is 48 high.
        Assert.Equal(48, column.Object.Size.Y, 0.01f);

        label.Text = "Dig a little deeper, steward";
        label.Style = Wrapping with { LineSpacing = 1.5f };
        test.RunFrames();
        // Three lines: the first keeps its 48, and the two below each add 48 * 1.5 = 72.
        Assert.Equal(48 + 2 * 72, column.Object.Size.Y, 0.01f);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void Only_a_label_that_a_layout_left_no_room_overflows_without_a_size()
    {
        var squeezed = Node(new Label("Dig", Plain)).Growing();
        // The filler takes all 100 of the row, which leaves nothing for the growing label.
        test.Show(Node(new RowLayout()).Sized(100).Holding(Group("Filler").Sized(100), squeezed));

        Assert.True(squeezed.Overflows);
        Assert.False(test.Show(Node(new Label("Dig", Plain))).Overflows);
    }

    [Fact]
    public void An_icon_takes_width_but_only_large_letters_make_a_line_taller()
    {
        var (bare, priced) = (SizeOf("5"), SizeOf("5" + Gold));
        // The icon is set at size 70 and still leaves the line height alone, while a letter at
        // size 80 doubles it.
        Assert.Equal(bare.Y, priced.Y);
        Assert.InRange(priced.X - bare.X, 48, 60);
        Assert.Equal(2 * bare.Y, SizeOf("5<size=80>5").Y, 0.01f);

        Vector2 SizeOf(string text) => test.Show(Node(new Label(text, Plain))).Object.Measure();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.001f)]
    public void Capitals_stand_in_the_very_middle_at_any_scale(float unit)
    {
        // Camera and text shrink by the same factor, so the picture must stay the same; anything
        // rounded to whole units would show at 0.001.
        test.Scene.Camera.HalfHeight *= unit;
        test.Add(new Label("H", Heavy with { Size = 100 * unit }));

        var ink = Painted(color => color.R > 0.5f);
        Assert.InRange(Vector2.Distance(ink.Center, Viewport.CanvasSize / 2), 0, 1);
        Assert.Equal(71, ink.Height, 1.5f);
    }

    [Fact]
    public void Outlines_lie_behind_every_letter_and_all_ink_within_the_bounds()
    {
        // The ring, the strike and the lowered j push ink up, across and down, beyond what plain
        // letters need.
        var label = test.Show(Node(new Label("<s>ÅH</s><voffset=-0.5em><color=white>j", Heavy)));
        var letters = Painted(color => color == Color.White);

        label.Style = Heavy with { Outline = Red, OutlineWidth = 60, Shadow = Red, ShadowOffset = new Vector2(0, -30) };
        // The white box must not change: an outline painted over a neighbouring letter could eat
        // into it.
        Assert.Equal(letters, Painted(color => color == Color.White));

        var ink = Painted(color => color != Color.Black);
        var bounds = label.Bounds.Transformed(label.Object.LocalToWorld);
        // The outline reaches 60 below the letters and its shadow another 30.
        Assert.Equal(letters.Bottom - 90, ink.Bottom, 3f);
        Assert.True(bounds.Contains(ink.Min) && bounds.Contains(ink.Max));
    }

    [Fact]
    public void The_picture_follows_a_new_text_even_of_the_same_width()
    {
        var label = test.Show(Node(new Label("<color=#f00>1</color>1", Heavy)));
        var first = Painted(color => color == Red);

        label.Text = "1<color=#f00>1";
        // Both texts are equally wide, so a picture kept because the size had not changed would
        // still show red on the first digit.
        Assert.True(Painted(color => color == Red).Left > first.Right);
    }

    /// <summary>The box on the canvas around all matching pixels near the middle.</summary>
    private Rect Painted(Func<Color, bool> matches)
    {
        using var surface = test.Render();
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        // Only this window around the middle is searched, so ink outside it goes unseen.
        for (var y = 760; y < 1200; y++)
        {
            for (var x = 360; x < 720; x++)
            {
                if (matches(surface[x, y]))
                {
                    // Rows count down from the top and the canvas up from the bottom: with a
                    // height of 1920, row 959 covers 960 to 961. This is the pixel's lower left
                    // corner, and adding one gives the opposite one.
                    var corner = new Vector2(x, Viewport.CanvasHeight - y - 1);
                    (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + Vector2.One));
                }
            }
        }

        // Without a match both corners are still infinite, and the box would be meaningless.
        Assert.True(min.X < max.X, "No pixel matches.");
        return new Rect(min, max - min);
    }
}
