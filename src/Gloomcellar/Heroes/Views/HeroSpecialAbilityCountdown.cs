/*
 * Polls the heroes every frame and compares their countdown with the state it last showed. Only a
 * change leads to Show, which prepares a paused animation and then plays it at once or after a
 * spell of blinking. While the countdown runs, the same poll also fills the ring. Create builds
 * the nodes and puts the component on an outer group, and Start hides the inner container until
 * the first change.
 */
using KOB.Time;

namespace KOB.Heroes;

/// <summary>
/// Warns of the heroes' next special ability: their arms pop up as the countdown begins, a ring fills as it runs down,
/// the whole blinks when the heroes are ordered to act, and then shrinks away.
/// </summary>
public sealed class HeroSpecialAbilityCountdown(
    Template<HeroSpecialAbilityPopup> infoPopupPrefab, Animator animator, CanvasGroup container, Button button,
    Picture heroIcon, Picture elementIcon, Picture filler)
    : Component
{
    public const string BLINK = "blink";

    // Seconds for which the widget blinks once the order has been given.
    private const float BlinkTime = 3;

    private static readonly Sprite Ring = new("widgets/ability-ring");

    private GameConfig gameConfig = null!;
    private Heroes heroes = null!;
    private Views.Views views = null!;
    private IdleTime idleTime = null!;
    /// <summary>
    /// The countdown state that was last acted on; a difference from the heroes' own state is what
    /// triggers Show.
    /// </summary>
    private bool lastShow;
    /// <summary>
    /// Prepared paused by Show and released by PlayAnimation, so a shrink can wait here while the
    /// widget blinks.
    /// </summary>
    private Tweener? animation;
    private Routine? timedCall;

    public bool IsShown => lastShow;
    public CanvasGroup Container => container;
    public Picture Filler => filler;

    public static HeroSpecialAbilityCountdown Create()
    {
        var blinkGlow = Light(Theme.Red.Top, 260).Pinned(Anchor.Center);
        var track = Node(new Picture(Ring) { Color = Theme.Ink }).Stretched();
        var filler = Node(new Picture(Ring) { FillDirection = FillDirection.Clockwise }).Stretched();
        var heroIcon = Icon(null, Theme.IconSize.Big);
        var button = ButtonOf(Theme.Purple, heroIcon).Sized(124, 124 + ButtonFace.Depth).Pinned(Anchor.Center)
            .Named("Special ability");
        button.Object.Require<RowLayout>().Padded(default);
        var elementIcon = Icon(null, Theme.IconSize.Button).Pinned(Anchor.BottomRight, -4, 4);
        var container = Group("Countdown", blinkGlow, track, filler, button, elementIcon).Sized(190).Pinned(Anchor.Center)
            .With(new CanvasGroup()).Require<CanvasGroup>();
        var animator = new Animator().OnFlag(BLINK, isOn => isOn
            ? blinkGlow.TweenAlpha(1, 0.2f).From(0).Swinging()
            : blinkGlow.TweenAlpha(0, 0.1f));

        var countdown = new HeroSpecialAbilityCountdown(
            HeroSpecialAbilityPopup.Create, animator, container, button, heroIcon, elementIcon,
            filler);
        // The component sits on the outer group, so switching the container off leaves the
        // component's own object active to notice the next countdown.
        return Group("Special ability countdown", container.Object).Stretched().With(animator, countdown)
            .Require<HeroSpecialAbilityCountdown>();
    }

    /// <summary>Pops the widget up, or blinks it and lets it shrink away.</summary>
    public void Show(bool show)
    {
        container.Object.Active = true;
        var element = heroes.SpecialAbilityElement;
        heroIcon.Sprite = gameConfig.HeroIcon(element);
        elementIcon.Sprite = gameConfig.Sprite(element);
        filler.Color = Theme.ColorOf(element);
        // The old animation must be finished before the field is overwritten, or two could pull at
        // the same scale.
        StopAnimation();
        animation = (show ? GetShowAnimation() : GetHideAnimation()).Paused();
        animator.SetBool(BLINK, !show);

        // Nothing left on the countdown means that it ran out. If it ended with time remaining,
        // the widget shrinks without the blinking wait.
        var hasFired = heroes.GetSpecialAbilityProgressNormalized() <= 0;
        // A wait left from an earlier hide would otherwise release the new animation early and end
        // its blinking.
        timedCall?.Stop();
        if (show || !hasFired || idleTime.IsSimulating)
        {
            PlayAnimation();
        }
        else
        {
            // The glow swings for 3 seconds, then the shrink takes 0.15 + 0.25 = 0.4 seconds more.
            timedCall = StartRoutine(PlayAfter(BlinkTime));
        }
    }

    public void PlayAnimation()
    {
        // Clearing the flag here ends the blinking just as the movement starts, also when Show has
        // set it a moment before.
        animator.SetBool(BLINK, false);
        animation?.IsPaused = false;
    }

    public void UpdateRenderState()
    {
        var isActive = heroes.IsSpecialAbilityCountdownActive;
        if (isActive != lastShow)
        {
            Show(isActive);
            lastShow = isActive;
        }

        if (lastShow)
        {
            // The heroes report the share that remains, so 0.25 left gives a ring filled to 0.75.
            filler.FillAmount = 1 - heroes.GetSpecialAbilityProgressNormalized();
        }
    }

    public void ShowInfoPopup() => views.ShowPopup(infoPopupPrefab);

    public Tweener GetShowAnimation() => container.Sequence()
        .Append(container.TweenScale(1.3f, 0.25f).Eased(Ease.OutQuad))
        .Append(container.TweenScale(1, 0.15f).Eased(Ease.InQuad))
        .OnStart(() => container.Object.Active = true);

    public Tweener GetHideAnimation() => container.Sequence()
        .Append(container.TweenScale(1.3f, 0.15f).Eased(Ease.OutQuad))
        .Append(container.TweenScale(0, 0.25f).Eased(Ease.InQuad))
        .Then(() => container.Object.Active = false);

    public void StopAnimation()
    {
        // Completing first brings the scale to its end value; killing alone would leave the widget
        // at a size in between.
        animation?.Complete();
        animation?.Kill();
        animation = null;
    }

    public override void Update()
    {
        if (heroes.IsLoaded)
        {
            UpdateRenderState();
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref idleTime);
        button.Doing(ShowInfoPopup);
    }

    // A countdown that already runs when the game comes up shows at once, so that the player is warned of it too.
    protected override void Start()
    {
        container.Object.Active = false;
        // The pop-up animation names no starting scale, so the first one grows from this zero.
        container.Object.Scale = Vector2.Zero;
        lastShow = false;
    }

    private IEnumerator<Wait> PlayAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayAnimation();
    }
}
