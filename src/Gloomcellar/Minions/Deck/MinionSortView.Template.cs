/*
 * Builds the sort bar's row of buttons and wires them to a new MinionSortView, which is attached
 * to that row and returned. Clicks call the view's methods, which store the choice and raise
 * OnChange. The other way round, watchers poll the view's filters to keep the badge and the clear
 * button current, so a change from the popup needs no extra call here.
 */
using KOB.Tutorial;
using static System.FormattableString;

namespace KOB.Minions;

public sealed partial class MinionSortView
{
    private const float ButtonSize = 92;

    /// <summary>A row: the criterion, up, down, the filters and, where the list wants one, a button that clears them.</summary>
    public static MinionSortView Create(bool bestiary = false, bool clearButton = false)
    {
        var group = new ToggleButtonGroup();
        var criteria = Label(Theme.ButtonCaption with { Size = Theme.TextSize.Medium, MinSize = Theme.SmallestText });
        var up = ToggleButton(group, IconButton(FilterSwitch.Picture("sort-up"), size: ButtonSize).Named("Sort up")
            .Proxied(TutorialIds.DeckSort));
        var down = ToggleButton(group, IconButton(FilterSwitch.Picture("sort-down"), size: ButtonSize)
            .Named("Sort down").Proxied(TutorialIds.DeckSort));
        // Made before the buttons below, because their handlers capture it, but after the label
        // and toggles that it takes.
        var view = new MinionSortView(criteria, up, down, MinionFilterPopup.Create, bestiary);
        up.OnToggle += (_, _) => view.SortUp();
        down.OnToggle += (_, _) => view.SortDown();

        var step = ButtonOf(Theme.Purple, Icon(FilterSwitch.Picture("sort"), Theme.IconSize.Entry), criteria.Growing())
            .Named("Sort by").Tall(ButtonSize).Wide(Theme.ButtonSize.NarrowWidth).Doing(view.ToggleSortCondition).Proxied(TutorialIds.DeckSort);
        var filterCount = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var badge = Badge(filterCount).Pinned(Anchor.TopRight, 18, 14);
        var filter = IconButton(FilterSwitch.Picture("filter"), size: ButtonSize).Named("Filter").Doing(view.ShowFilterPopup)
            .Holding(badge).Proxied(TutorialIds.DeckSort);
        // No real count is -1, so the first check always writes the badge, and hides it when no
        // filter is on.
        var shownCount = -1;
        filter.With(new Watcher(() =>
        {
            // FilterOptions reads the game data, which is null until the view's Awake has run, so
            // until then the count is 0.
            var count = view.IsAwake ? CountOn(view.FilterOptions) : 0;
            // Label and badge are touched only when the number changes, not at each check.
            if (count != shownCount)
            {
                shownCount = count;
                badge.Object.Active = count > 0;
                filterCount.Text = Invariant($"{count}");
            }
        }));
        var row = Row(step, Row(up, down).Spaced(Theme.Space.Tight).With(group), filter).Spaced(Theme.Space.Compact).Fitted(Axes.Horizontal)
            .Tall(ButtonSize + 8);
        if (clearButton)
        {
            var clear = IconButton(FilterSwitch.Picture("filter-clear"), size: ButtonSize).Named("Clear filters")
                .Proxied(TutorialIds.DeckSort);
            // The same guard as for the badge: HasFilters also needs the game data. The button can
            // be pressed only while some filter differs from the default.
            row.Holding(clear.Doing(view.ClearFilters).With(new Watcher(() => clear.Interactable = view.IsAwake && view.HasFilters)));
        }

        return row.With(view).Object.Require<MinionSortView>();
    }

    // Counted every frame, so without an enumerator.
    private static int CountOn(FilterOptions options)
    {
        var count = 0;
        for (var i = 0; i < FilterSwitch.All.Count; i++)
        {
            count += FilterSwitch.All[i].Get(options) ? 1 : 0;
        }

        return count;
    }
}
