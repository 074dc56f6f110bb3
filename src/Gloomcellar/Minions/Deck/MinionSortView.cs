using KOB.Views;

namespace KOB.Minions;

/// <summary>
/// The sort bar of a minion list: which stat it is sorted by, up or down, and the filters. The choices are kept in the save,
/// once for the deck and once for the bestiary.
/// </summary>
public sealed partial class MinionSortView(
    Label criteriaText, ToggleButton sortUp, ToggleButton sortDown, Template<MinionFilterPopup> filterPopupPrefab, bool bestiary)
    : Component
{
    private GameData gameData = null!;
    private Localizer localizer = null!;
    private Minions minions = null!;
    private Views.Views views = null!;
    private Routine? delayedSort;

    /// <summary>Raised after every change of criterion, order or filters, and once at the start.</summary>
    public event Action<SortCriteria<MinionStack>, SortOrder>? OnChange;

    /// <summary>In the order in which the sort button steps through them; the saved index counts in it.</summary>
    public IReadOnlyList<StackStatSort> SortCriterias { get; private set; } = [];

    public bool IsBestiary => bestiary;

    public SortOrder SortOrder
    {
        get => bestiary ? ViewData.BestiarySortOrder : ViewData.MinionDeckSortOrder;
        set
        {
            if (bestiary)
            {
                ViewData.BestiarySortOrder = value;
            }
            else
            {
                ViewData.MinionDeckSortOrder = value;
            }
        }
    }

    /// <summary>A saved index outside the list, from an old or damaged save, reads as the nearest criterion.</summary>
    public int SortIndex
    {
        get => Math.Clamp(bestiary ? ViewData.BestiarySortIndex : ViewData.MinionDeckSortIndex, 0, CriteriaCount - 1);
        set
        {
            if (bestiary)
            {
                ViewData.BestiarySortIndex = value;
            }
            else
            {
                ViewData.MinionDeckSortIndex = value;
            }
        }
    }

    public FilterOptions FilterOptions
    {
        get => bestiary ? ViewData.BestiaryFilterOptions : ViewData.MinionDeckFilterOptions;
        set
        {
            if (bestiary)
            {
                ViewData.BestiaryFilterOptions = value;
            }
            else
            {
                ViewData.MinionDeckFilterOptions = value;
            }
        }
    }

    public StackStatSort Criteria => SortCriterias[SortIndex];

    public bool HasFilters => FilterOptions != default;

    internal bool IsAwake => gameData is not null;

    private ViewData ViewData => gameData.ViewData;

    /// <summary>Shows the tiles that pass the filters, in the order of the criterion: at once, or after a batched fill.</summary>
    public void Sort(MonoList<MinionStack> list)
    {
        if (list.SynchronousSet)
        {
            Apply(list);
            return;
        }

        delayedSort?.Stop();
        delayedSort = StartRoutine(SortAfterFill(list));
    }

    public void ToggleSortCondition()
    {
        var count = CriteriaCount;
        SortIndex = (SortIndex + count + 1) % count;
        ShowCriteria();
        RaiseChange();
    }

    public void SortUp()
    {
        SortOrder = SortOrder.Up;
        RaiseChange();
    }

    public void SortDown()
    {
        SortOrder = SortOrder.Down;
        RaiseChange();
    }

    public void ShowFilterPopup()
    {
        var popup = views.ShowPopup(filterPopupPrefab);
        popup.Initialize(FilterOptions);
        popup.OnOK += _ => SetFilters(popup.Options);
        popup.OnCancel += _ => SetFilters(default);
    }

    public void ClearFilters() => SetFilters(default);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref views);
        SortCriterias = CreateCriterias(minions);
    }

    protected override void Start()
    {
        ShowCriteria();
        (SortOrder == SortOrder.Down ? sortDown : sortUp).ToggleOn();
        (SortOrder == SortOrder.Down ? sortUp : sortDown).ToggleOff();
        RaiseChange();
    }

    private IEnumerator<Wait> SortAfterFill(MonoList<MinionStack> list)
    {
        Log.Info($"MONOLIST: SORT NEXT FRAME {list.Instances.Count}");
        while (list.InitCoroutine is not null)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.EndOfFrame;
        Apply(list);
    }

    private void Apply(MonoList<MinionStack> list)
    {
        Log.Info($"MONOLIST: SORT {list.Instances.Count}");
        foreach (var view in list.Instances)
        {
            view.Object.Active = DoesStackPassFilter(view.Item);
        }

        Criteria.Sort(list, SortOrder);
    }

    private void SetFilters(FilterOptions options)
    {
        FilterOptions = options;
        RaiseChange();
    }

    private void ShowCriteria() => criteriaText.Text = localizer.Localize(Criteria.Name);

    private void RaiseChange() => OnChange?.Invoke(Criteria, SortOrder);
}
