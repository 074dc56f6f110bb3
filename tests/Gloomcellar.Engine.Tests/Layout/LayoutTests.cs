/*
 * Builds small trees of anchored, row, column and grid nodes, changes them, and compares the
 * resulting rectangles with sums worked out by hand. Flowing stands for content whose height
 * depends on its width. Most changes to content or order are followed by RunFrames, since the
 * layout is brought up to date there.
 */
namespace Gloomcellar.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Anchored_children_follow_their_parent()
    {
        var corner = Group("corner").Sized(50).Pinned(Anchor.TopRight, -10, -10);
        var cover = Group("cover").Stretched(new Insets(Left: 1, Top: 2, Right: 3, Bottom: 4));
        var panel = test.Show(Group("panel", corner, cover).Sized(200).Pinned(Anchor.BottomLeft));

        panel.Size = new Vector2(400, 300);

        // Read without running a frame. The corner starts at 400 - 10 - 50 = 340 and 300 - 10 - 50
        // = 240; the cover measures 400 - 1 - 3 by 300 - 2 - 4.
        Assert.Equal(new Rect(340, 240, 50, 50), corner.WorldRect);
        Assert.Equal(new Rect(1, 4, 396, 294), cover.WorldRect);
    }

    [Fact]
    public void A_column_grows_with_nested_wrapping_content_and_skips_hidden_children()
    {
        var text = Node(new Flowing(area: 10_000));
        var hidden = Group("hidden").Tall(500).Inactive();
        var row = Node(new RowLayout { Spacing = 20 }).Holding(Group("icon").Sized(60), text);
        var column = test.Show(Node(new ColumnLayout { Padding = 10, Spacing = 5 }).Wide(200).Fitted().Holding(row, hidden));
        // The text gets 200 - 2 * 10 - 60 - 20 = 100 of width and so needs 100 of height; padding
        // makes that 120.
        Assert.Equal(new Vector2(100, 100), text.Object.Size);
        Assert.Equal(new Vector2(200, 120), column.Object.Size);

        text.Area = 20_000;
        hidden.Active = true;
        test.RunFrames();

        // 10 + 200 + 5 + 500 + 10: the spacing counts only once the second child is shown.
        Assert.Equal(new Vector2(200, 725), column.Object.Size);
        Assert.Equal(column.Object.WorldRect.Bottom + 10, hidden.WorldRect.Bottom);
    }

    [Fact]
    public void Growing_children_share_what_is_left_in_sibling_order()
    {
        SceneObject[] cells = [Group("one").Growing(), Group("fixed").Wide(100), Group("three").Growing(3)];
        test.Show(Node(new RowLayout()).Sized(500, 50).Pinned(Anchor.BottomLeft).Holding(cells));

        cells[0].BringToFront();
        test.RunFrames();

        // The 400 left beside the fixed cell are shared 1 to 3. Bringing the first cell to the
        // front makes it the last sibling, hence at 400.
        Assert.Equal([(400, 100), (0, 100), (100, 300)], cells.Select(cell => (cell.WorldRect.Left, cell.Size.X)));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_closes_up_after_a_removal()
    {
        var cells = Enumerable.Range(0, 7).Select(i => Group("cell")).ToArray();
        var grid = test.Show(Node(new GridLayout(new Vector2(100, 50)) { Spacing = 10 }).Wide(320).Fitted().Holding(cells));
        // 3 * 100 + 2 * 10 just fits 320, so seven cells take three rows: 3 * 50 + 2 * 10.
        Assert.Equal(170, grid.Object.Size.Y);

        cells[0].Destroy();
        // A destroyed object leaves at the end of a frame, so a second one lets the grid settle
        // without it.
        test.RunFrames(2);

        Assert.Equal(110, grid.Object.Size.Y);
        Assert.Equal(cells[1].WorldPosition - new Vector2(0, 60), cells[4].WorldPosition);
    }

    /// <summary>Like a text: the narrower it has to be, the taller it gets.</summary>
    private sealed class Flowing(float area) : Component, IMeasurable
    {
        /// <summary>
        /// The initializer fills the backing field without running the setter, which matters
        /// because the component has no Object yet at that point.
        /// </summary>
        public float Area
        {
            get;
            set
            {
                field = value;
                Object.InvalidateLayout();
            }
        } = area;

        public Vector2 Measure(float maxWidth) => new(MathF.Min(1000, maxWidth), MathF.Round(Area / MathF.Min(1000, maxWidth)));
    }
}
