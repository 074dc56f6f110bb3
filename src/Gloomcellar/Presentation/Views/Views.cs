using KOB.Loading;
using KOB.Tutorial;

namespace KOB.Views;

/// <summary>
/// Opens menus and popups on three layers, destroys them once they have closed, and dismisses the newest on Escape.
/// Anything on a layer stops the run clock, so the layers are empty at rest and the HUD lives elsewhere.
/// </summary>
public sealed partial class Views(SceneObject belowFullscreenParent, SceneObject fullScreenParent, SceneObject popupParent)
    : Component
{
    // In the order of opening. The source is the template or asset reference that the view was made from.
    private readonly List<(View View, object Source)> views = [];
    private LoadingOverlay? loadingOverlay;

    public SceneObject BelowFullscreenParent => belowFullscreenParent;
    public SceneObject FullScreenParent => fullScreenParent;
    public SceneObject PopupParent => popupParent;

    /// <summary>Whether anything is on the layers or a screen of its own is open; either stops the run clock.</summary>
    public bool IsShowingAny =>
        belowFullscreenParent.Children.Count + fullScreenParent.Children.Count + popupParent.Children.Count > 0 ||
        IsShowingModal;

    public static Views Create()
    {
        var below = Layer("Below full screen", Theme.Order.BelowFullScreen);
        var fullScreen = Layer("Full screen", Theme.Order.FullScreen);
        var popups = Layer("Popups", Theme.Order.Popups);
        return Node(new Views(below, fullScreen, popups)).With(new ScreenCanvas()).Holding(below, fullScreen, popups);

        static SceneObject Layer(string name, int order) => Group(name).Stretched().Sorted(order);
    }

    public static void Close(IEnumerable<View> views)
    {
        foreach (var view in views)
        {
            view.Close();
        }
    }

    /// <summary>Opens the view in place of any other full-screen view. One that is already open is returned untouched.</summary>
    public T ShowFullScreenView<T>(Template<T> viewPrefab) where T : View
    {
        if (FindOpen<T>(viewPrefab) is { } open)
        {
            return open;
        }

        CloseFullScreenViews();
        var view = Adopt(viewPrefab(), viewPrefab, fullScreenParent);
        view.Show();
        return view;
    }

    /// <summary>
    /// Loads and opens the view. The callback gets none when the load fails, and no call when the view is open.
    /// </summary>
    public void ShowFullScreenView<T>(AssetReference<Template<T>> viewAssetRef, Action<T?>? onViewReady = null) where T : View =>
        LoadView(viewAssetRef, onViewReady, showLoadingOverlay: true, view => view.IsAbovePopup, logsRelease: true);

    /// <summary>The same with the overlay optional; the view always goes on the popup layer.</summary>
    public void ShowFullScreenView<T>(AssetReference<Template<T>> viewAssetRef, Action<T?>? onViewReady, bool showLoadingOverlay)
        where T : View => LoadView(viewAssetRef, onViewReady, showLoadingOverlay, _ => true, logsRelease: false);

    /// <summary>Opens the popup, or shows it again where it is when it is already open.</summary>
    public T ShowPopup<T>(Template<T> viewPrefab) where T : Popup
    {
        var popup = FindOpen<T>(viewPrefab);
        if (popup is null)
        {
            popup = viewPrefab();
            Adopt(popup, viewPrefab, popup.IsBelowFullscreenView ? belowFullscreenParent : popupParent);
        }

        popup.Show();
        return popup;
    }

    /// <summary>Closes every view on the layers, also those nested in others.</summary>
    public void CloseAll() => Close(Object.FindAll<View>());

    public void CloseFullScreenViews() => Close(fullScreenParent.FindAll<FullScreenView>());

    /// <summary>
    /// Dismisses the newest view or screen of its own if it allows that. No earlier one is tried, so what lies under a
    /// screen that ignores Escape stays open.
    /// </summary>
    /// <remarks>
    /// While the tutorial runs, only its own popups answer Escape, as their OK does, and tools outside the game; nothing else
    /// leaves the course.
    /// </remarks>
    public void DismissLast()
    {
        var lastView = views is [.., var entry] ? entry.View : null;
        if (TutorialGate.IsRunningIn(Scene))
        {
            if (lastView is { MayBeDismissedDuringTutorial: true, CanBeDismissed: true } view &&
                (NewestModal is not { } newest || !IsNewer(newest, view)))
            {
                view.Dismiss();
            }

            return;
        }

        if (NewestModal is { } modal && (lastView is null || IsNewer(modal, lastView)))
        {
            if (modal.CanBeDismissed)
            {
                modal.Dismiss();
            }
        }
        else if (lastView is { CanBeDismissed: true })
        {
            lastView.Dismiss();
        }
    }

    public override void Update()
    {
        if (Scene.Input.WasKeyPressed(Key.Escape))
        {
            DismissLast();
        }
    }

    // A closing view is not reused: showing it would stop its close and leave its old handlers on it.
    private T? FindOpen<T>(object source) where T : View =>
        views.Find(entry => entry.Source.Equals(source) && !entry.View.IsClosing).View as T;

    private T Adopt<T>(T view, object source, SceneObject layer) where T : View
    {
        layer.AddChild(view);
        view.OnClose += HandleViewClosed;
        views.Add((view, source));
        Stamp(view);
        return view;
    }

    private void HandleViewClosed(View view)
    {
        view.OnClose -= HandleViewClosed;
        views.RemoveAll(entry => entry.View == view);
        Unstamp(view);
        view.Object.Destroy();
    }

    private void LoadView<T>(
        AssetReference<Template<T>> reference, Action<T?>? onViewReady, bool showLoadingOverlay,
        Predicate<T> isAbovePopup, bool logsRelease)
        where T : View
    {
        if (FindOpen<T>(reference) is not null)
        {
            return;
        }

        var overlay = showLoadingOverlay ? this.FindAndAssignIfNull(ref loadingOverlay) : null;
        overlay?.Show(Object);
        Scene.Assets.LoadAsync(reference, load =>
        {
            CloseFullScreenViews();
            overlay?.Hide(Object);
            var view = load.Asset?.Invoke();
            if (view is not null)
            {
                Adopt(view, reference, isAbovePopup(view) ? popupParent : fullScreenParent).OnClose += _ => Release(load);
                view.Show();
            }

            onViewReady?.Invoke(view);
        });

        void Release(AssetLoad<Template<T>> load)
        {
            if (logsRelease)
            {
                Log.Info("RELEASE ASSETS: {loadOp}");
            }

            load.Release();
        }
    }
}
