/*
 * Shows a single reward and hands it over when clicked, both in the streak strip and in the quest
 * rows. UpdateDisplay stores the reward, state and callback and passes the state to the animator,
 * whose handlers, registered in Create, set colours, glow and tick. Take moves an available card
 * to Taken by the same path and then calls the stored callback. A card must therefore have been
 * through UpdateDisplay before a click can do anything.
 */
using KOB.Rewards;

namespace KOB.DailyQuests;

/// <summary>
/// One reward card: its picture and amount, greyed while it is still to be earned, lit while it can be taken, and ticked
/// once taken. A click takes it, and only while it can be taken.
/// </summary>
public sealed class DailyQuestRewardDisplay(DailyQuestRewardDisplay.Parts parts) : Component
{
    public const string STATE = "State";
    public const string IS_ACTIVE = "IsActive";
    public const string DISTANCE = "Distance";

    /// <summary>
    /// Looked up on the first UpdateDisplay, so filling a card does not depend on Awake.
    /// </summary>
    private RewardHandler? rewardHandler;
    private Action<RewardData, Vector2>? takeCallback;

    /// <summary>
    /// Raised at the end of UpdateDisplay but not by Take; a quest row uses it to fill its own
    /// texts.
    /// </summary>
    public event Action<DailyQuestRewardParameters>? OnDisplayUpdated;

    public Button button => parts.Button;
    public Animator animator => parts.Animator;
    public Picture icon => parts.Icon;
    public Picture boostericon => parts.BoosterIcon;
    public Label amountText => parts.Amount;

    public RewardData? rewardData { get; private set; }
    public bool isToday { get; private set; }
    public DailyQuestRewardState rewardState { get; private set; }

    /// <param name="size">The card's side; a strip's cards are larger than a row's.</param>
    /// <param name="marksToday">Whether the current card stands out: in the streak, not among the quests, which all are.</param>
    public static DailyQuestRewardDisplay Create(float size, bool marksToday)
    {
        var face = new Box(Theme.Well) { CornerRadius = Theme.CornerRadius, Outline = Theme.Ink, OutlineWidth = Theme.OutlineWidth };
        var glow = Glow(0.9f).Named("Glow").Breathing(period: 1.3f, depth: 0.08f);
        var icon = Icon(null, size * 0.62f).Pinned(Anchor.Center, y: size * 0.06f);
        var booster = Icon(null, size * 0.78f).Pinned(Anchor.Center, y: size * 0.04f);
        var amount = Label(Theme.Caption with { Horizontal = Align.End }).Stretched(new Insets(Theme.Space.Tight, 0)).Tall(Theme.LineHeight.Caption)
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight).At(0, 6).Named("Amount");
        var tick = Icon(Icons.Check, size * 0.5f).Pinned(Anchor.TopRight, -4, -4).Named("Tick");
        // Holds what shrinks with distance. The face and hit box sit on the button node outside
        // it, so they keep their size while the strip scrolls.
        var content = Group("Look", glow.Object, icon.Object, booster.Object, amount.Object, tick.Object).Stretched();
        var cardButton = Node(new Button()).Named("Reward card").With(face, new HitBox()).Sized(size).Holding(content)
            .Sounding(ButtonAudioType.Purchase);
        var animator = new Animator();
        var parts = new Parts(cardButton, animator, icon, booster, amount, face, glow.Object, tick.Object, content);
        var card = new DailyQuestRewardDisplay(parts);
        // The handlers work on the card itself, so it has to exist before they are registered.
        // With marksToday false the outline stays in its plain colour even when IsToday is true.
        animator
            .OnInteger(STATE, state => card.ShowState((DailyQuestRewardState)state))
            .OnFlag(IS_ACTIVE, isActive => card.ShowActive(isActive && marksToday))
            .OnFloat(DISTANCE, distance =>
            {
                // The strip passes one minus a card's distance from rest, so the resting card gets
                // 1 and full scale, 0.5 gives 0.91, and anything at or below 0 stays at 0.82.
                content.Scale = new Vector2(0.82f + 0.18f * Math.Clamp(distance, 0, 1));
                return null;
            });
        return cardButton.With(animator, card).Object.Require<DailyQuestRewardDisplay>();
    }

    public void UpdateDisplay(DailyQuestRewardParameters parameters, Action<RewardData, Vector2> takeCallback)
    {
        rewardData = parameters.RewardData;
        // Must be set before the animator gets the state, because ShowState reads isToday to
        // decide on the glow.
        isToday = parameters.IsToday;
        rewardState = parameters.RewardState;
        this.takeCallback = takeCallback;
        animator.SetInteger(STATE, (int)rewardState);
        animator.SetBool(IS_ACTIVE, isToday);
        // A single item shows no number; only other amounts are written out.
        amountText.Text = rewardData.Amount == 1 ? "" : Amounts.Whole(rewardData.Amount);
        var sprite = this.FindAndAssignIfNull(ref rewardHandler).GetRewardSpriteIfAvailable(rewardData.RewardId);
        // The reward's id decides which of the two pictures is used: boosters get the larger one,
        // and the other is emptied and hidden so that a refilled card never shows both.
        var isBooster = rewardData.RewardId.Contains("BOOSTER", StringComparison.OrdinalIgnoreCase);
        boostericon.Sprite = isBooster ? sprite : null;
        icon.Sprite = isBooster ? null : sprite;
        boostericon.Object.Active = isBooster;
        icon.Object.Active = !isBooster;
        OnDisplayUpdated?.Invoke(parameters);
    }

    /// <summary>Only a card that can be taken is taken; it passes its reward and where it is, for the fly-in.</summary>
    public void Take()
    {
        // The disabled button is not enough of a guard, since a quest row's own button calls Take
        // as well.
        if (rewardState != DailyQuestRewardState.Available || rewardData is null)
        {
            return;
        }

        // Set before the callback, so that a second click stops at the check above, and a callback
        // that refills this card has the last word on its state.
        rewardState = DailyQuestRewardState.Taken;
        animator.SetInteger(STATE, (int)rewardState);
        takeCallback?.Invoke(rewardData, Object.WorldRect.Center);
    }

    public void UpdateDistance(float distance) => animator.SetFloat(DISTANCE, distance);

    protected override void Awake() => button.Doing(Take);

    private Tweener? ShowState(DailyQuestRewardState state)
    {
        parts.Face.Fill = state == DailyQuestRewardState.Available ? Theme.Green : Theme.Well;
        parts.Tick.Active = state == DailyQuestRewardState.Taken;
        // Besides a card ready to take, today's unearned card glows too. Quest cards are all
        // passed as today's, so they glow until taken.
        parts.Glow.Active = state == DailyQuestRewardState.Available || (state == DailyQuestRewardState.NotAvailable && isToday);
        var faded = state == DailyQuestRewardState.NotAvailable ? 0.55f : 1f;
        // Opacity is 0.55 while unearned, 1 while available and 0.45 once taken.
        icon.Color = boostericon.Color = Color.White.Faded(state == DailyQuestRewardState.Taken ? 0.45f : faded);
        button.Interactable = state == DailyQuestRewardState.Available;
        return null;
    }

    private Tweener? ShowActive(bool isActive)
    {
        parts.Face.Outline = isActive ? Theme.Gold : Theme.Ink;
        return null;
    }

    /// <summary>What the card's template made, for the card to set.</summary>
    public sealed record Parts(
        Button Button,
        Animator Animator,
        Picture Icon,
        Picture BoosterIcon,
        Label Amount,
        Box Face,
        SceneObject Glow,
        SceneObject Tick,
        SceneObject Look);
}
