namespace KOB.Help;

/// <summary>
/// One page of the help: its written articles, then what its loader makes. An entry shows only when its id is unlocked,
/// unless the page shows everything; the hint at its foot says that more is still to be found.
/// </summary>
public sealed class HelpViewPage(HelpViewPage.Parts parts) : Component
{
    public const string IsShowingFlag = "IsShowing";
    public const string QuickShowTrigger = "QuickShow";

    private const float FadeSeconds = 0.2f;
    private const float SlideDistance = 60;

    private readonly List<HelpViewEntry> entries = [];
    private Help help = null!;

    public Animator animator => parts.Animator;

    public SceneObject moreContentHint => parts.MoreContentHint;

    public HelpViewPageContentLoader? contentLoader => parts.ContentLoader;

    /// <summary>The page's id, which its category button shares.</summary>
    public string Id => parts.Id;

    /// <summary>The written entries followed by the made ones, once the page is initialised.</summary>
    public IReadOnlyList<HelpViewEntry> Entries => entries;

    public bool IsInitialized { get; private set; }

    /// <summary>Whether the page shows everything, as the cheats open it.</summary>
    public bool IsDemoMode { get; private set; }

    /// <summary>Whether the page is shown or on its way in.</summary>
    public bool IsShowing => animator.GetBool(IsShowingFlag);

    /// <summary>The entries that show.</summary>
    public int NumberEntries => entries.Count(entry => entry.IsActive == true);

    /// <summary>The entries that carry the new mark.</summary>
    public int NumberNew => entries.Count(entry => entry.IsNew == true);

    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>A page that scrolls, with its written entries in order; a loader adds its own after them.</summary>
    public static HelpViewPage Create(string id, IEnumerable<HelpViewEntry> written, HelpViewPageContentLoader? loader = null)
    {
        var list = Column().Spaced(Theme.Gap).Named("Entries");
        var articles = written.ToList();
        foreach (var entry in articles)
        {
            list.Object.AddChild(entry);
        }

        var hint = Row(Icon(Icons.Lock, Theme.IconSize.Button), Text("help_more_to_find", Theme.Note with { Horizontal = Align.Start }).Growing())
            .Spaced(Theme.Space.Medium).Padded(new Insets(Theme.Space.Large, Theme.Space.Medium)).Tall(Theme.RowHeight.Wide).With(Plate(Theme.Well))
            .Named("More to find");
        var scroll = ScrollList(Column(list, hint).Spaced(Theme.Gap).Padded(new Insets(0, 0, 0, Theme.Space.Large))).Stretched();
        return Wrap(id, scroll, hint.Object, articles, loader, list.Object);
    }

    /// <summary>A page of its own content and no entries, such as the main page of categories.</summary>
    public static HelpViewPage Plain(string id, INode body) => Wrap(id, body, Group("No hint").Inactive(), [], null, null);

    private static HelpViewPage Wrap(
        string id, INode body, SceneObject hint, List<HelpViewEntry> articles, HelpViewPageContentLoader? loader, SceneObject? list)
    {
        var group = new CanvasGroup { Alpha = 0 };
        var canvas = new Canvas { Enabled = false };
        var root = Group("Page " + id, body).Stretched().With(canvas, group);
        var animator = new Animator()
            .OnFlag(IsShowingFlag, showing => Fade(root, group, canvas, showing))
            .On(QuickShowTrigger, () =>
            {
                (group.Alpha, canvas.Enabled) = (1, true);
                root.Position = new Vector2(0, root.Position.Y);
                return null;
            }, track: IsShowingFlag);
        root.Add(animator);
        if (loader is not null && list is not null)
        {
            root.Add(loader);
            loader.contentParent = list;
        }

        return root.Add(new HelpViewPage(new Parts(id, animator, hint, articles, loader)));
    }

    /// <summary>Shows the entries that are unlocked, marks those that are new, and makes the loader's for them.</summary>
    public void Initialize(IReadOnlyCollection<string> enableIds, IReadOnlyCollection<string> newIds)
    {
        entries.Clear();
        entries.AddRange(parts.Written);
        if (contentLoader is { } loader)
        {
            entries.AddRange(loader.GenerateEntries(enableIds, loader.contentParent));
        }

        foreach (var entry in entries)
        {
            entry.SetActive(enableIds.Contains(entry.Id));
            entry.SetNew(newIds.Contains(entry.Id));
        }

        moreContentHint.Active = GetEntryIds().Any(id => !enableIds.Contains(id));
        (IsInitialized, IsDemoMode) = (true, false);
    }

    /// <summary>Everything, none of it new: the entries are left as they are.</summary>
    public void Initialize()
    {
        entries.Clear();
        entries.AddRange(parts.Written);
        if (contentLoader is { } loader)
        {
            entries.AddRange(loader.GenerateAllEntries(loader.contentParent));
        }

        moreContentHint.Active = false;
        (IsInitialized, IsDemoMode) = (true, true);
    }

    /// <summary>The written entries' ids, then every id that the loader could make.</summary>
    public IReadOnlyList<string> GetEntryIds()
    {
        return [.. parts.Written.Select(entry => entry.Id), .. contentLoader?.GetDynamicEntryIDs() ?? []];
    }

    public void Show()
    {
        animator.SetBool(IsShowingFlag, true);
        OnShow?.Invoke();
    }

    public void QuickShow()
    {
        animator.SetTrigger(QuickShowTrigger);
        Show();
    }

    public void Hide()
    {
        animator.SetBool(IsShowingFlag, false);
        OnHide?.Invoke();
    }

    /// <summary>Marks what showed as new seen; a page showing everything marks nothing.</summary>
    public void SetAllEntriesNotNew()
    {
        if (IsDemoMode)
        {
            return;
        }

        foreach (var entry in entries)
        {
            if (entry is { IsNew: true, IsActive: true })
            {
                help.MarkAsViewed(entry.Id);
                entry.SetNew(false);
            }
        }
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref help);

    // In from a little to the right, and out the same way.
    private static TweenSequence Fade(SceneObject page, CanvasGroup group, Canvas canvas, bool showing)
    {
        // A page that shows already, as after a quick show, stays where it is.
        if (showing && group.Alpha <= 0)
        {
            page.Position = new Vector2(SlideDistance, page.Position.Y);
        }

        canvas.Enabled |= showing;

        return page.Sequence()
            .Append(group.TweenAlpha(showing ? 1 : 0, FadeSeconds))
            .Join(page.TweenX(showing ? 0 : SlideDistance, FadeSeconds))
            .Eased(Ease.OutCubic)
            .Then(() => canvas.Enabled = showing);
    }

    public sealed record Parts(
        string Id,
        Animator Animator,
        SceneObject MoreContentHint,
        IReadOnlyList<HelpViewEntry> Written,
        HelpViewPageContentLoader? ContentLoader);
}
