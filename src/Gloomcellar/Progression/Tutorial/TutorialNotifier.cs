using KOB;
using KOB.Views;

#pragma warning disable CA1050 // The scene names this type without a namespace.
/// <summary>The tutorial's badge on the HUD: it shows while a step asks for it and the tutorial is not over.</summary>
public sealed class TutorialNotifier : View
{
    private const float Size = 60;
    private static readonly Sprite Notice = new("tutorial/notice");

    private KOB.Tutorial.Tutorial? tutorial;

    /// <summary>An amber mark for the top right corner of the button that it is put on. Clicks go through it.</summary>
    public static TutorialNotifier Create()
    {
        var notifier = new TutorialNotifier();
        var face = new Box(Theme.Amber) { CornerRadius = Size / 2, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth };
        var badge = Node(face).Sized(Size).Named("Badge").Holding(Icon(Notice, Size * 0.7f).Pinned(Anchor.Center));
        Node(notifier).Sized(Size).Pinned(Anchor.TopRight, 14, 14).Named("Tutorial notifier").Holding(badge);
        var opacity = notifier.Object.Add(new CanvasGroup { Alpha = 0 });
        var spring = notifier.Object.Add(new Spring(opacity, badge.Object.Scaled(0.4f), 0.4f, Ease.OutBack));
        notifier.Transitions.Add(notifier.Object.Add(new TweenViewTransition(spring, Theme.TransitionSeconds)));
        notifier.Canvas.Enabled = false;
        return notifier;
    }

    protected override void Awake() => this.TryFindAndAssignIfNull(ref tutorial);

    protected override void onVisibility()
    {
        if (tutorial is null || tutorial.IsComplete || !tutorial.ShowNotifier)
        {
            if (IsVisible && !IsTransitioning)
            {
                Hide();
            }
        }
        else if (!IsVisible)
        {
            Show();
        }
    }
}
