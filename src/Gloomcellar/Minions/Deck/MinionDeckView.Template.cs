namespace KOB.Minions;

public partial class MinionDeckView
{
    private const int Columns = 4;

    /// <summary>The screen brings its own canvas, so its parent must not be on one.</summary>
    public static MinionDeckView Create()
    {
        var sort = MinionSortView.Create(clearButton: true);
        var (list, grid, scroll) = Grid(Columns);
        var view = new MinionDeckView(list, sort, scroll);
        return FullScreen(view, "deck_title", sort.Object, scroll.Growing())
            .With(new ScreenCanvas()).Sorted(Theme.Order.Deck)
            .Object.Require<MinionDeckView>();
    }

    /// <summary>A scrolling grid of tiles, filled in batches behind the loading overlay.</summary>
    private static (MinionDeckList List, GridLayout Grid, ScrollView Scroll) Grid(int columns)
    {
        var list = new MinionDeckList { BatchSize = 12 };
        var grid = Node(new GridLayout(MinionDeckListItem.Size) { Columns = columns }).Spaced(Theme.Space.Large)
            .Padded(new Insets(0, Theme.Space.Compact))
            .With(list);
        return (list, grid, ScrollList(grid));
    }
}
