namespace KOB.Minions;

/// <summary>The deck's list with every kind of the configuration, owned or not, under the bestiary's own sort and filters.</summary>
public sealed class MinionBeastiaryDeckView(MinionDeckList list, MinionSortView sort, ScrollView scroll)
    : MinionDeckView(list, sort, scroll)
{
    private const int Columns = 4;

    /// <summary>The list for the bestiary's page; it draws on the page's canvas.</summary>
    public static MinionBeastiaryDeckView CreateEmbedded()
    {
        var sort = MinionSortView.Create(bestiary: true, clearButton: true);
        var list = new MinionDeckList { BatchSize = 12, Prefab = MinionDeckListItem.CreateForBestiary };
        var grid = Node(new GridLayout(MinionDeckListItem.Size) { Columns = Columns }).Spaced(Theme.Space.Large)
            .Padded(new Insets(0, Theme.Space.Compact))
            .With(list);
        var scroll = ScrollList(grid);
        var view = new MinionBeastiaryDeckView(list, sort, scroll);
        return Column(sort.Object, scroll.Growing()).Spaced(Theme.Gap).With(view).Named("Bestiary list").Object
            .Require<MinionBeastiaryDeckView>();
    }

    public override IEnumerable<MinionStack> GetMinionsToShow() => Minions.AllStacks;
}
