using KOB.Views;

namespace KOB.Minions;

/// <summary>
/// The bestiary: every kind of the configuration under the collection's overview. Clicking a tile chooses one more of its
/// copies for a sacrifice, round to none; while anything is chosen the sacrifice panel is up. Closing drops the choice.
/// </summary>
public sealed partial class BeastiaryView : FullScreenView
{
    public const float SlideSeconds = 0.3f;

    private readonly Parts parts;
    private readonly List<MinionDeckListItem> selectedItems = [];
    private Beastiary beastiary = null!;
    private Resources.Resources resources = null!;
    private Views.Views views = null!;
    private Localizer localizer = null!;
    private Vector2 panelPosition;
    private Color backgroundColor;
    private bool isPanelShown;

    private BeastiaryView(Parts parts) => this.parts = parts;

    public MinionBeastiaryDeckView DeckView => parts.DeckView;

    public IReadOnlyList<MinionDeckListItem> SelectedItems => selectedItems;

    /// <summary>The panel with the sacrifice button, and whether it is up or on its way up.</summary>
    public SceneObject SacrificePanel => parts.SacrificePanel;

    public bool IsSacrificePanelShown => isPanelShown;

    /// <summary>The burn, while it plays.</summary>
    public SacrificeView? SacrificeView { get; private set; }

    public Color DeckListBackgroundSelectColor { get; init; } = Color.Lerp(Theme.Well, Theme.Red.Bottom, 0.35f);

    /// <summary>Shows the list first; the screen follows once its tiles are in.</summary>
    public override void Show()
    {
        if (views is null)
        {
            base.Show();
            return;
        }

        StartRoutine(ShowDeckOnceStarted());
    }

    public override void Hide()
    {
        DeckView.Hide();
        base.Hide();
    }

    /// <summary>Escape and the close button: the choice of copies goes with the screen.</summary>
    public override void Dismiss()
    {
        CancelSacrificeSelection();
        base.Dismiss();
    }

    public void ShowInfoPopup() => views.ShowPopup(BeastiaryInfoPopup.Create);

    public void ShowCollectionSetBoniInfo() => views.ShowInfoPopup(localizer.Localize("popup_info_collection_set_bonuses"));

    public void CancelSacrificeSelection()
    {
        foreach (var tile in Tiles)
        {
            tile.SelectedCount = 0;
        }

        selectedItems.Clear();
        UpdateSelectionText();
        HideSacrificePanel();
    }

    /// <summary>Counts one more copy of the kind into the choice, or none after the last copy in the deck.</summary>
    public void HandleDeckListItemSelected(MinionDeckListItem? tile, MinionStack stack)
    {
        Log.Info("selected");
        if (tile is null)
        {
            return;
        }

        if (stack.TotalMinions > 0 && stack.AvailableMinions == 0)
        {
            views.ShowInfoPopup(localizer.Localize("popup_bestiary_sacrifice_retrieve_minions"));
        }

        var before = selectedItems.Count;
        tile.SelectedCount++;
        if (tile.SelectedCount > 0 && !selectedItems.Contains(tile))
        {
            selectedItems.Add(tile);
        }
        else if (tile.SelectedCount == 0)
        {
            selectedItems.Remove(tile);
        }

        UpdateSelectionText();
        if (before == 0 && selectedItems.Count > 0)
        {
            ShowSacrificePanel();
        }
        else if (before > 0 && selectedItems.Count == 0)
        {
            HideSacrificePanel();
        }
    }

    /// <summary>Hands the chosen copies to the burn, which trades them in once the flames are out.</summary>
    public void Sacrifice()
    {
        if (SacrificeView is not null || selectedItems.Count == 0)
        {
            return;
        }

        HideSacrificePanel();
        selectedItems.Clear();
        UpdateSelectionText();

        var chosen = Tiles.Where(tile => tile.SelectedCount > 0).ToList();
        var burn = SacrificeView = views.ShowPopup(KOB.Minions.SacrificeView.Create);
        burn.onSacrificeAnimationFinished += HandleSacrificeAnimationFinished;
        var copies = chosen.Select(_ => MinionDeckListItem.CreateForBestiary()).ToList();
        var rects = chosen.Select(tile => tile.Object.WorldRect).ToList();
        var records = chosen.Select(tile => new Sacrifice(tile.Item, tile.SelectedCount)).ToList();
        burn.PlaySacrificeAnimation(copies, rects, records);
        for (var i = 0; i < copies.Count; i++)
        {
            copies[i].Bind(DeckView.List, chosen[i].Item);
            copies[i].SelectedCount = chosen[i].SelectedCount;
        }

        foreach (var tile in chosen)
        {
            tile.SelectedCount = 0;
        }

        Scene.Sounds.Play("SACRIFICE:GATHER");
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref beastiary);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref localizer);
        panelPosition = parts.SacrificePanel.Position;
        backgroundColor = parts.DeckListBackground.Fill.Top;
        parts.SacrificePanel.Position = panelPosition - new Vector2(0, PanelDrop);
        parts.SacrificePanel.Active = false;

        // Hidden until its list is filled.
        SetVisible(false);
    }

    protected override void Start()
    {
        parts.SacrificeButton.Doing(Sacrifice);
        Listen(HandleDeckListItemSelected, h => DeckView.OnSelect += h, h => DeckView.OnSelect -= h);
        Listen(HandleDeckBeforeShow, h => DeckView.OnBeforeShow += h, h => DeckView.OnBeforeShow -= h);
    }

    protected override void OnDestroyed()
    {
        if (SacrificeView is { } burn)
        {
            burn.onSacrificeAnimationFinished -= HandleSacrificeAnimationFinished;
        }
    }

    private float PanelDrop => parts.SacrificePanel.Size.Y + 40;

    private IEnumerable<MinionDeckListItem> Tiles => DeckView.List.Instances.OfType<MinionDeckListItem>();

    // The list's own start hides it, so it is shown only once that has passed.
    private IEnumerator<Wait> ShowDeckOnceStarted()
    {
        yield return Wait.NextFrame;

        // The page is made ready along with the list, which shows it once they both are.
        Canvas.Prepares = true;
        DeckView.Show();
        if (DeckView.List.SynchronousSet)
        {
            base.Show();
        }
    }

    private void HandleDeckBeforeShow() => base.Show();

    private void HandleSacrificeAnimationFinished()
    {
        foreach (var tile in Tiles)
        {
            tile.SelectedCount = 0;
            if (tile.Item is { } stack)
            {
                tile.Init(stack);
            }
        }

        if (SacrificeView is { } burn)
        {
            burn.onSacrificeAnimationFinished -= HandleSacrificeAnimationFinished;
            burn.Close();
        }

        SacrificeView = null;
    }

    private void UpdateSelectionText()
    {
        var copies = selectedItems.Sum(tile => tile.SelectedCount);
        parts.SelectionText.Text = localizer.Localize("bestiary_sacrifice_chosen", copies, selectedItems.Count);
        parts.SacrificeButton.Interactable = copies > 0;
    }

    private void ShowSacrificePanel()
    {
        isPanelShown = true;
        var panel = parts.SacrificePanel;
        panel.Active = true;
        Slide(panelPosition, DeckListBackgroundSelectColor);
    }

    private void HideSacrificePanel()
    {
        if (!isPanelShown)
        {
            return;
        }

        isPanelShown = false;
        Slide(panelPosition - new Vector2(0, PanelDrop), backgroundColor)
            ?.Then(() => parts.SacrificePanel.Active = isPanelShown);
    }

    private ValueTweener<Vector2>? Slide(Vector2 to, Color color)
    {
        var (panel, background) = (parts.SacrificePanel, parts.DeckListBackground);
        if (!panel.IsInScene)
        {
            return null;
        }

        panel.KillTweens();
        background.KillTweens();
        background.TweenValue(() => background.Fill.Top, value => background.Fill = value, color, SlideSeconds);
        return panel.TweenValue(
                () => panel.Position,
                value => panel.Position = new Vector2(value.X, MathF.Round(value.Y)),
                to,
                SlideSeconds)
            .Eased(Ease.OutQuad);
    }
}
