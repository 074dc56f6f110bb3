using KOB.Time;
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Chests;

/// <summary>
/// Beside the chest button while chests wait in the queue: the rarest of them inside a ring that empties over the queue's
/// lifetime. A click offers to take it into a free slot, or, with the deck full, leads to the slots. It hides while any
/// screen or popup shows, and swells whenever the queue grows or shrinks.
/// </summary>
public sealed class ChestQueueButton(Picture filler, Animator imageAnimator, Picture chestForeground) : View
{
    public const string SCALE = "scale";

    private static readonly Sprite Ring = new("hud/queue-ring");

    private GameTime gameTime = null!;
    private GameConfig gameConfig = null!;
    private Chests chests = null!;
    private KOB.Views.Views views = null!;
    private bool isShown;
    private int lastNumQueuedChests;
    private Sprite? rarestChestSprite;

    public Template<BuyChestSlotPopup> buyChestSlotPopupPrefab { get; init; } = BuyChestSlotPopup.Create;

    public Template<TakeChestFromQueuePopup> takeChestFromQueuePopupPrefab { get; init; } = TakeChestFromQueuePopup.Create;

    public Picture Filler => filler;

    public bool IsShown => isShown;

    public static ChestQueueButton Create()
    {
        var ring = Node(new Picture(Ring) { FillDirection = FillDirection.Clockwise }).Stretched();
        var chest = Node(new Picture()).Stretched(new Insets(22, 22));
        var groove = Node(new Picture(Ring) { Alpha = 0.3f }).Stretched();
        var face = Group("Face", chest, groove, ring).Stretched();
        var animator = new Animator();
        face.With(animator);
        animator.On(SCALE, () => face.PunchScale(0.18f, 0.35f));
        var view = new ChestQueueButton(ring, animator, chest);
        Node(new Button()).Named("Chest queue").Sized(Theme.ButtonSize.Hud)
            .With(new Box(Theme.Night.Faded(0.85f)) { CornerRadius = 60, BlocksPointer = true }, view)
            .Holding(face).Doing(view.OpenBuyChestSlotPopup).Proxied(TutorialIds.ChestQueue);
        return view;
    }

    /// <summary>The button's click: take the chest into a free slot, or see the slots when none is free.</summary>
    public void OpenBuyChestSlotPopup()
    {
        if (chests.HasFreeSlot)
        {
            var popup = views.ShowPopup(takeChestFromQueuePopupPrefab);
            popup.SetChestImageSprite(rarestChestSprite);
            popup.onTake -= takeRarest;
            popup.onTake += takeRarest;
        }
        else
        {
            views.ShowPopup(buyChestSlotPopupPrefab).SetChestImageSprite(rarestChestSprite);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref chests);
        this.FindAndAssignIfNull(ref views);
    }

    // The opposite of what the first frame wants, so that it brings the button into its state.
    protected override void Start() => isShown = chests.NumChestsQueued == 0 || views.IsShowingAny;

    protected override void onVisibility()
    {
        var count = chests.NumChestsQueued;
        if (count == 0)
        {
            if (isShown)
            {
                isShown = false;
                Hide();
            }
        }
        else if (isShown == views.IsShowingAny)
        {
            isShown = !isShown;
            if (isShown)
            {
                Show();
            }
            else
            {
                Hide();
            }
        }

        if (isShown && chests.GetRarestChestQueued() is { } rarest && chests.Config(rarest) is { } config)
        {
            rarestChestSprite = gameConfig.ChestClosedSprite(config);
            chestForeground.Sprite = rarestChestSprite;
            var duration = chests.ChestsConfig.ClearQueueDuration;
            filler.FillAmount = duration > 0 ? (float)((chests.ChestsData.ClearQueueTime - gameTime.Time) / duration) : 0;
        }

        if (count != lastNumQueuedChests)
        {
            imageAnimator.SetTrigger(SCALE);
            Scene.Sounds.Play("CHEST:QUEUE");
            lastNumQueuedChests = count;
        }
    }

    private void takeRarest() => chests.PutRarestChestFromQueueInFreeSlot();
}
