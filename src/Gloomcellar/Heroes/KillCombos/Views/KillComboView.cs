using KOB.Time;
using KOB.Views;

namespace KOB.KillCombo;

/// <summary>The count of the running kill combo, with the time left before it breaks burning down.</summary>
public sealed class KillComboView(Picture progressImage, Label countText) : View
{
    private static readonly Sprite Flame = new("widgets/combo-flame");

    private KOBKillCombos? killCombos;
    private IdleTime? idleTime;

    // Whether a replay of time away has changed the combo since the view last followed it.
    private bool isBehind;

    public static KillComboView Create()
    {
        var fill = Node(new Picture(Flame) { FillDirection = FillDirection.Up }).Stretched();
        var embers = Node(new Picture(Flame)).Stretched().With(new CanvasGroup { IsGrey = true, Alpha = 0.45f });
        var count = Label(Theme.Title with { Size = Theme.TextSize.Huge });
        var flame = Group("Flame", embers, fill, count.Stretched(new Insets(0, Top: Theme.Space.Large, 0, 0))).Sized(120, 138).Flickering(0.9f);
        var words = Text("kill_combo_label", Theme.Caption).Wide(DungeonView.ColumnWidth).Tall(Theme.LineHeight.Caption);
        var panel = Column(flame, words).Spaced(-6).Fitted().Pinned(Anchor.Center);
        var view = Node(new KillComboView(fill, count)).Stretched().Holding(panel).Named("Kill combo");
        var opacity = view.Object.Add(new CanvasGroup());
        var spring = view.Object.Add(new Spring(opacity, panel.Object, hiddenScale: 0.4f, Ease.OutBack));
        view.Transitions.Add(view.Object.Add(new TweenViewTransition(spring, Theme.TransitionSeconds)));
        return view;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref killCombos);
        Listen(onChange, h => killCombos.OnChange += h, h => killCombos.OnChange -= h);
        Canvas.Enabled = false;
    }

    /// <summary>The share of the window still left. A window of no length has nothing left to show.</summary>
    internal static float Fill(double remaining, double window) => window > 0 ? Blend.Clamp01((float)(remaining / window)) : 0;

    protected override void onUpdate() => refresh();

    protected override void onVisibility()
    {
        if (isBehind && !IsReplaying && killCombos?.Default is { } combo)
        {
            isBehind = false;
            follow(combo.Count);
        }
    }

    // A replay makes and breaks a combo every few steps under the loading screen, and the view takes up only the last.
    private void onChange(KillCombo combo, int count)
    {
        if (IsReplaying)
        {
            isBehind = true;
        }
        else
        {
            follow(count);
        }
    }

    private bool IsReplaying
    {
        get
        {
            this.TryFindAndAssignIfNull(ref idleTime);
            return idleTime is { IsSimulating: true };
        }
    }

    private void follow(int count)
    {
        if (count > 0 && !IsVisible)
        {
            refresh();
            Show();
        }
        else if (count <= 0 && IsVisible)
        {
            Hide();
        }
    }

    private void refresh()
    {
        if (killCombos?.Default is not { } combo)
        {
            return;
        }

        progressImage.FillAmount = Fill(combo.RemainingExpireDuration, combo.ComboTime);
        countText.Text = combo.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
