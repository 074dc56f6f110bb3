using KOB.Tutorial;
using KOB.Views;

namespace KOB.Minions;

/// <summary>The strip of the deck that edit mode shows at the bottom of the screen.</summary>
/// <remarks>
/// It is never shown together with the whole deck. Escape goes back from the whole deck to the strip, and from the strip
/// out of editing, as the strip's close button does.
/// </remarks>
public sealed partial class SmallMinionDeckView(MinionDeckList list, View recallButton, MinionSortView sort, ScrollView scroll)
    : View
{
    private Minions minions = null!;
    private Views.Views views = null!;
    private MinionDeckView bigDeckView = null!;
    private bool jumpedToStart;

    public event Action<MinionDeckListItem?, MinionStack>? OnSelect;
    public event Action? OnExpand;
    public event Action? OnRecall;
    public event Action? OnBeforeClosing;

    public MinionDeckList List => list;

    public MinionSortView Sort => sort;

    public View RecallButton => recallButton;

    /// <summary>Seconds that <see cref="ScrollIntoView"/> takes.</summary>
    public float ScrollDuration { get; init; } = 0.3f;

    /// <summary>A scroll shorter than this share of the way is not worth a tween.</summary>
    public float NoScrollThreshold { get; init; } = 0.001f;

    public override bool CanBeDismissed => true;

    public override string CloseProxyId => TutorialIds.CloseDeck;

    /// <summary>Ends editing.</summary>
    public override void Dismiss() => Close();

    public void UpdateList()
    {
        list.Set(minions.Stacks);
        sort.Sort(list);
    }

    /// <summary>Ends editing.</summary>
    public new void Close()
    {
        OnBeforeClosing?.Invoke();
        base.Close();
    }

    public void Expand() => OnExpand?.Invoke();

    public void Recall() => OnRecall?.Invoke();

    public void ClearFilters() => sort.ClearFilters();

    public void ShowRecallButton() => recallButton.Show();

    public void HideRecallButton() => recallButton.Hide();

    /// <summary>The tile of the kind, or none.</summary>
    public MinionDeckListItem? Item(MinionConfig config)
    {
        Log.Info($"MONOLIST: MinionDeckListItem {list.Instances.Count}");
        return list.Instances.OfType<MinionDeckListItem>().FirstOrDefault(tile => tile.Item?.Config.ID == config.ID);
    }

    /// <summary>Brings the kind's tile to the middle of the strip, or as near as the ends allow, and then calls back.</summary>
    public void ScrollIntoView(MinionConfig config, Action onComplete)
    {
        var shown = list.Children;
        var n = shown.Count;
        Scene.UpdateLayout();
        var (content, strip) = (list.Content.Size.X, scroll.Object.Size.X);

        // Content that fits has nowhere to go, and the position along it means nothing.
        if (n == 0 || content <= strip)
        {
            onComplete();
            return;
        }

        var i = Math.Max(0, shown.FindIndex(view => view.Item.Config.ID == config.ID));
        var target = Math.Clamp(((i + 0.5f) * content / n - strip / 2) / (content - strip), 0, 1);
        if (MathF.Abs(target - scroll.NormalizedPosition) < NoScrollThreshold)
        {
            onComplete();
            return;
        }

        scroll.KillTweens();
        scroll.TweenValue(() => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, target, ScrollDuration)
            .Then(onComplete);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref bigDeckView);
        sort.OnChange += HandleSortChanged;
        Listen(HandleMinionsGained, h => minions.OnMinionsGained += h, h => minions.OnMinionsGained -= h);
        Listen(HandleBigDeckShowing, h => bigDeckView.OnBeforeShow += h, h => bigDeckView.OnBeforeShow -= h);
    }

    protected override void Start()
    {
        list.Set(minions.Stacks);
        recallButton.Hide();
        Hide();
    }

    protected override void onShow()
    {
        list.Enabled = true;
        ListenWhileShown(HandleItemClicked, h => list.OnItemClicked += h, h => list.OnItemClicked -= h);
        UpdateList();
        if (!jumpedToStart)
        {
            jumpedToStart = true;
            StartRoutine(JumpToStart());
        }
    }

    protected override void onHide()
    {
        list.Enabled = false;
    }

    protected override void onVisibility()
    {
        // The whole deck wins, however it came to be shown.
        if (IsVisible && !IsTransitioning && bigDeckView.IsVisible)
        {
            Hide();
        }

        HandleBackKey();
    }

    // One handler for both views, so that a single Escape never goes back twice. The tutorial leads out of editing itself.
    private void HandleBackKey()
    {
        if (!Scene.Input.WasKeyPressed(Key.Escape) || views.IsShowingAny || this.IsTutorialRunning)
        {
            return;
        }

        if (bigDeckView.IsVisible && !bigDeckView.IsTransitioning)
        {
            bigDeckView.Dismiss();
        }
        else if (IsVisible && !IsTransitioning && !bigDeckView.IsVisible)
        {
            Dismiss();
        }
    }

    private IEnumerator<Wait> JumpToStart()
    {
        yield return Wait.EndOfFrame;
        scroll.NormalizedPosition = 0;
    }

    private void HandleItemClicked(MonoList<MinionStack> source, MonoListItem<MinionStack> view, MinionStack stack) =>
        OnSelect?.Invoke(view as MinionDeckListItem, stack);

    private void HandleSortChanged(SortCriteria<MinionStack> criteria, SortOrder order) => sort.Sort(list);

    private void HandleMinionsGained(IReadOnlyList<(MinionConfig Config, int Amount)> gained) => UpdateList();

    private void HandleBigDeckShowing() => Hide();
}
