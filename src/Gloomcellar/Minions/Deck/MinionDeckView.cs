using KOB.Loading;
using KOB.Views;
using static System.FormattableString;

namespace KOB.Minions;

/// <summary>The whole deck, a tile for each kind that the player owns, sorted and filtered by its sort bar.</summary>
/// <remarks>Escape and its close button take the player back to the deck's strip; <see cref="Close"/> ends editing.</remarks>
public partial class MinionDeckView(MinionDeckList list, MinionSortView sort, ScrollView scroll) : View
{
    private Minions minions = null!;
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private LoadingOverlay? loadingOverlay;
    private Routine? showing;

    public event Action<MinionDeckListItem?, MinionStack>? OnSelect;
    public event Action? OnShrink;
    public event Action? OnBeforeClosing;
    public event Action? OnBeforeShow;

    public MinionDeckList List => list;

    public MinionSortView Sort => sort;

    /// <summary>Seconds that <see cref="ScrollIntoView"/> takes.</summary>
    public float ScrollDuration { get; init; } = 0.3f;

    public override bool CanBeDismissed => true;

    protected Minions Minions => minions;
    protected GameConfig GameConfig => gameConfig;
    protected GameData GameData => gameData;

    /// <summary>
    /// At once for a list that binds everything at once; otherwise behind the loading overlay until the tiles are in, and
    /// their pictures made.
    /// </summary>
    public override void Show()
    {
        if (list.SynchronousSet)
        {
            base.Show();
            return;
        }

        list.Enabled = true;
        UpdateList();
        if (showing is not { IsRunning: true })
        {
            this.FindAndAssignIfNull(ref loadingOverlay).Show(Object);
            showing = StartRoutine(ShowOnceFilled());
        }
    }

    /// <summary>Back to the deck's strip.</summary>
    public override void Dismiss() => Shrink();

    public void UpdateList()
    {
        list.Set(GetMinionsToShow());
        sort.Sort(list);
    }

    /// <summary>Ends editing.</summary>
    public new void Close()
    {
        OnBeforeClosing?.Invoke();
        base.Close();
    }

    public void Shrink()
    {
        Hide();
        OnShrink?.Invoke();
    }

    /// <summary>Scrolls the kind's tile into the middle of the view, or to the top when a filter hides it.</summary>
    public void ScrollIntoView(MinionConfig config)
    {
        var shown = list.Children;
        var n = shown.Count;
        if (n == 0)
        {
            return;
        }

        var i = Math.Max(0, shown.FindIndex(view => view.Item.Config.ID == config.ID));
        var position = (i + 0.5f) / n;
        Log.Info(Invariant($"Count / Index / V {n} / {i} / {position}"));
        if (scroll.HiddenLength <= 0)
        {
            return;
        }

        // The tiles run from the top, where the scroll position is 1.
        scroll.KillTweens();
        scroll.TweenValue(() => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, 1 - position, ScrollDuration);
    }

    /// <summary>The kinds to list: those that the player owns.</summary>
    public virtual IEnumerable<MinionStack> GetMinionsToShow() => minions.Stacks;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        sort.OnChange += HandleSortChanged;
        Listen(HandleMinionsGained, h => minions.OnMinionsGained += h, h => minions.OnMinionsGained -= h);
    }

    protected override void Start()
    {
        if (IsVisible && !IsTransitioning)
        {
            Hide();
        }
    }

    protected override void onShow()
    {
        list.Enabled = true;
        ListenWhileShown(HandleItemClicked, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        if (list.SynchronousSet)
        {
            UpdateList();
        }
    }

    protected override void onHide()
    {
        list.Enabled = false;
        Canvas.Prepares = false;
        if (showing is { IsRunning: true })
        {
            showing.Stop();
            loadingOverlay?.Hide(Object);
        }
    }

    // The tiles are bound a batch a frame, and then, once they are sorted and filtered, the pictures of those in sight are
    // made a few a frame while the overlay is still up: so that no frame has to make them all.
    private IEnumerator<Wait> ShowOnceFilled()
    {
        yield return Wait.Until(() => list.InitCoroutine is null);
        yield return Wait.EndOfFrame;
        Canvas.Prepares = true;
        yield return Wait.Until(() => Canvas.IsPrepared);
        Canvas.Prepares = false;
        OnBeforeShow?.Invoke();
        base.Show();
        loadingOverlay?.Hide(Object);
    }

    private void HandleItemClicked(MonoList<MinionStack> source, MonoListItem<MinionStack> view, MinionStack stack) =>
        OnSelect?.Invoke(view as MinionDeckListItem, stack);

    private void HandleSortChanged(SortCriteria<MinionStack> criteria, SortOrder order) => sort.Sort(list);

    private void HandleMinionsGained(IReadOnlyList<(MinionConfig Config, int Amount)> gained) => UpdateList();
}
