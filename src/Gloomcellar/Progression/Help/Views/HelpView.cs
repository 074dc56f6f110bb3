using KOB.Views;

namespace KOB.Help;

/// <summary>
/// The help: a main page of categories, each opening a page of entries. Only what is unlocked shows, and what is new carries
/// a mark until its page is left. Opened by the cheats, it shows everything and marks nothing as seen.
/// </summary>
/// <remarks>
/// Every page is made as the screen is initialised, so that its button knows the page's ids; the page fills itself on its
/// first visit, once for each opening of the screen.
/// </remarks>
public sealed partial class HelpView : FullScreenView
{
    public const string IsMainPageFlag = "IsMainPage";

    private readonly Parts parts;
    private readonly Dictionary<Template<HelpViewPage>, HelpViewPage> instantiatedPages = [];
    private HashSet<string> unlockedIds = [];
    private HashSet<string> newIDs = [];
    private Help help = null!;

    private HelpView(Parts parts)
    {
        this.parts = parts;
        mainContent = () => parts.MainPage;
    }

    public Animator animator => parts.Animator;

    public Label subheaderText => parts.Subheader;

    public SceneObject pageHook => parts.PageHook;

    public Button backButton => parts.BackButton;

    /// <summary>The main page, which is part of the screen and is never made anew.</summary>
    public Template<HelpViewPage> mainContent { get; }

    public IReadOnlyList<HelpViewContent> content => parts.Content;

    /// <summary>The page shown, or the main page.</summary>
    public Template<HelpViewPage>? currentPage { get; private set; }

    /// <summary>The page made for a category, once the screen is initialised.</summary>
    public HelpViewPage? PageOf(Template<HelpViewPage> page) => instantiatedPages.GetValueOrDefault(page);

    public HelpViewPage? CurrentPageInstance => currentPage is { } page ? PageOf(page) : null;

    public bool isAllUnlocked { get; private set; }

    /// <summary>The category of the page with the id.</summary>
    public HelpViewContent? Category(string id) => content.FirstOrDefault(category => category.Button.Id == id);

    /// <summary>Opens the categories that hold an unlocked entry, and marks those that hold a new one.</summary>
    public void Initialize(IReadOnlyCollection<string> unlockedIds, IReadOnlyCollection<string> newIds)
    {
        this.unlockedIds = [.. unlockedIds];
        newIDs = [.. newIds];
        MakePages();
        foreach (var category in content)
        {
            var ids = instantiatedPages[category.Page].GetEntryIds();
            var isOpen = ids.Any(this.unlockedIds.Contains);
            category.Button.SetInteractive(isOpen);
            category.Button.SetNew(isOpen && ids.Any(newIDs.Contains));
        }

        isAllUnlocked = false;
    }

    /// <summary>Opens every category, none of them new.</summary>
    public void Initialize()
    {
        MakePages();
        foreach (var category in content)
        {
            category.Button.SetInteractive(true);
            category.Button.SetNew(false);
        }

        isAllUnlocked = true;
    }

    public void OnClick(Template<HelpViewPage> page)
    {
        ShowPage(page, quickShow: false);
        Scene.Sounds.Play("HELP:PAGE");
    }

    public void ShowPage(Template<HelpViewPage>? page, bool quickShow)
    {
        CurrentPageInstance?.Hide();
        currentPage = page;
        if (page is not null)
        {
            if (!instantiatedPages.TryGetValue(page, out var instance))
            {
                instance = instantiatedPages[page] = pageHook.Instantiate(page);
            }

            if (!instance.IsInitialized && page != mainContent)
            {
                if (isAllUnlocked)
                {
                    instance.Initialize();
                }
                else
                {
                    instance.Initialize(unlockedIds, newIDs);
                }
            }

            if (quickShow)
            {
                instance.QuickShow();
            }
            else
            {
                instance.Show();
            }

            if (content.FirstOrDefault(category => category.Button.Id == instance.Id) is { } shown)
            {
                subheaderText.Text = shown.Button.Text;
            }
        }

        animator.SetBool(IsMainPageFlag, currentPage == mainContent);
    }

    /// <summary>Escape: back to the main page from any other, and out from the main page.</summary>
    public override void Dismiss()
    {
        if (currentPage is null || currentPage == mainContent)
        {
            base.Dismiss();
            return;
        }

        CurrentPageInstance?.SetAllEntriesNotNew();
        ShowPage(mainContent, quickShow: false);
        Scene.Sounds.Play("HELP:PAGE");
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref help);

    protected override void onShow()
    {
        base.onShow();
        instantiatedPages[mainContent] = parts.MainPage;
        ShowPage(mainContent, quickShow: true);
    }

    protected override void Start()
    {
        Listen(backButton, () =>
        {
            CurrentPageInstance?.SetAllEntriesNotNew();
            ShowPage(mainContent, quickShow: false);
        });
        foreach (var category in content)
        {
            Listen(category.Button.Button, () =>
            {
                OnClick(category.Page);
                category.Button.SetNew(false);
            });
        }
    }

    protected override void onClose()
    {
        base.onClose();
        CurrentPageInstance?.SetAllEntriesNotNew();
    }

    private void Listen(Button button, Action handler) => Listen(handler, h => button.OnClick += h, h => button.OnClick -= h);

    // Each page once for the screen's life; the main page is the screen's own.
    private void MakePages()
    {
        instantiatedPages[mainContent] = parts.MainPage;
        foreach (var category in content)
        {
            if (!instantiatedPages.ContainsKey(category.Page))
            {
                instantiatedPages[category.Page] = pageHook.Instantiate(category.Page);
            }
        }
    }
}
