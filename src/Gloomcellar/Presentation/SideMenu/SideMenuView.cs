using KOB.Views;

namespace KOB;

/// <summary>
/// The game's main menu, a panel that slides in from the left over the dungeon. It opens nothing itself: each entry raises
/// its event, the hub opens the screen, and the menu slides away. An entry that nobody answers is not shown.
/// </summary>
public sealed partial class SideMenuView : View
{
    public const string URL_TERMS_KEY = "url_terms";
    public const string URL_IMPRINT_KEY = "url_imprint";
    public const string URL_PRIVACY_KEY = "url_privacy";

    public static readonly Vector2 AnchorMinHidden = new(-1, 0);
    public static readonly Vector2 AnchorMaxHidden = new(-1, 1);
    public static readonly Vector2 AnchorMinVisible = new(0, 0);
    public static readonly Vector2 AnchorMaxVisible = new(0, 1);

    private readonly Entries entries;
    private Localizer localizer = null!;
    private Levels.Levels levels = null!;
    private Artifacts.Artifacts? artifacts;
    private bool hasBeenShown;

    private SideMenuView(Entries entries) => this.entries = entries;

    public event Action? OnShowSpells;
    public event Action? OnShowShop;
    public event Action? OnShowChests;
    public event Action? OnShowAchievements;
    public event Action? OnShowOptions;
    public event Action? OnShowCredits;
    public event Action? OnShowBeastiary;
    public event Action? OnShowVIP;
    public event Action? OnShowHelp;
    public event Action? OnShowCoupons;
    public event Action? OnShowDiary;
    public event Action? OnShowArtifacts;

    /// <summary>The hub answers it with the mission goals; no entry of the menu raises it.</summary>
#pragma warning disable CS0067 // The mission goals are reached from the HUD's mission button.
    public event Action? OnShowMissionGoals;
#pragma warning restore CS0067

    public event Action? OnShowReset;

    public ScrollView scrollRect => entries.List;
    public Button resetButton => entries.Reset;
    public SceneObject resetSpacer => entries.ResetSpacer;

    /// <summary>Where the cheats put their list, below every other entry; inactive unless they switch it on.</summary>
    public SceneObject CheatsSection => entries.CheatsSection;
    public SceneObject _panelRectTransform => entries.Panel;
    public CanvasGroup _panelCanvasGroup => entries.PanelGroup;
    public float _showDuration { get; init; } = 0.32f;
    public float _hideDuration { get; init; } = 0.24f;
    public Ease _ease { get; init; } = Ease.OutCubic;

    /// <summary>A new slide in, which starts by itself in the frame's tween step.</summary>
    public TweenSequence ShowSequence => Slide(AnchorMinVisible, AnchorMaxVisible, alpha: 1, _showDuration);

    /// <summary>A new slide out.</summary>
    public TweenSequence HideSequence => Slide(AnchorMinHidden, AnchorMaxHidden, alpha: 0, _hideDuration);

    public void ShowSpells() => Open(OnShowSpells);

    public void ShowShop() => Open(OnShowShop);

    public void ShowChests() => Open(OnShowChests);

    public void ShowAchievements() => Open(OnShowAchievements);

    public void ShowOptions() => Open(OnShowOptions);

    public void ShowCredits() => Open(OnShowCredits);

    public void ShowBeastiary() => Open(OnShowBeastiary);

    public void ShowVIP() => Open(OnShowVIP);

    public void ShowHelp() => Open(OnShowHelp);

    public void ShowCoupons() => Open(OnShowCoupons);

    public void ShowDiary() => Open(OnShowDiary);

    public void ShowArtifacts() => Open(OnShowArtifacts);

    public void ShowReset() => Open(OnShowReset);

    public void ShowTerms() => OpenLink(URL_TERMS_KEY);

    public void ShowImprint() => OpenLink(URL_IMPRINT_KEY);

    public void ShowPrivacy() => OpenLink(URL_PRIVACY_KEY);

    /// <summary>The address of a legal link, or none where the texts give no web address for it.</summary>
    public Uri? LinkOf(string key) => WebLinks.TryParse(localizer.LocalizeOptional(key), out var address) ? address : null;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref levels);
        this.TryFindAndAssignIfNull(ref artifacts);
        Transitions.Add(Object.Add(new SideMenuViewTransition(this)));
        Listen(ScrollToTop, h => OnHide += h, h => OnHide -= h);
        Hide();
    }

    protected override void onShow()
    {
        base.onShow();
        hasBeenShown = true;
        Scene.Sounds.Play(AudioManager.MakeEvent("Open", "Menu"));
    }

    protected override void onHide()
    {
        base.onHide();

        // The hide that puts the menu away as the game starts closes nothing that the player saw.
        if (hasBeenShown)
        {
            Scene.Sounds.Play(AudioManager.MakeEvent("Close", "Menu"));
        }
    }

    protected override void onVisibility()
    {
        var mayReset = levels.AreAllLevelsCompleted && IsResetArtifactActivated && OnShowReset is not null;
        resetButton.Object.Active = resetSpacer.Active = mayReset;
        foreach (var (button, feature) in entries.Features)
        {
            button.Object.Active = feature(this) is not null;
        }

        foreach (var (button, key) in entries.Links)
        {
            button.Object.Active = LinkOf(key) is not null;
        }
    }

    private bool IsResetArtifactActivated => artifacts is { IsResetArtifactActivated: true };

    private void Open(Action? feature)
    {
        feature?.Invoke();
        Hide();
    }

    private void OpenLink(string key)
    {
        if (LinkOf(key) is { } address)
        {
            Scene.Platform.OpenInBrowser(address);
        }
    }

    private void ScrollToTop(View view) => scrollRect.NormalizedPosition = 1;

    private TweenSequence Slide(Vector2 anchorMin, Vector2 anchorMax, float alpha, float duration)
    {
        var panel = _panelRectTransform;
        var group = _panelCanvasGroup;
        return this.Sequence()
            .Append(panel.TweenValue(() => panel.AnchorMin, value => panel.AnchorMin = value, anchorMin, duration))
            .Join(panel.TweenValue(() => panel.AnchorMax, value => panel.AnchorMax = value, anchorMax, duration))
            .Join(group.TweenValue(() => group.Alpha, value => group.Alpha = value, alpha, duration))
            .Eased(_ease);
    }
}
