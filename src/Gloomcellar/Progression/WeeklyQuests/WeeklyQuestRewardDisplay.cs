/*
 * Turns one phase reward record into a visible tile or prize card and passes a press on its button
 * on to be paid. Init stores the record and the highlight flag, then UpdateView sends both to the
 * animator and lets the subclass draw its picture through UpdateInset. The callbacks that
 * StatusParts registers translate the animator values into visible nodes. A press goes through
 * Take to the reward handler; the display does not alter its own record, so a new state shows once
 * Init is called with a new record.
 */
using KOB.Minions;
using KOB.Rewards;
using static KOB.WeeklyQuestRewardData;

namespace KOB;

/// <summary>One phase reward in the weekly popup, with the button that takes it.</summary>
/// <remarks>Its animator shows the state: a lock while the phase is ahead, the button while it waits, a tick once taken.</remarks>
public abstract class WeeklyQuestRewardDisplay(Animator animator, IReadOnlyList<Button> buttons) : Component
{
    /// <summary>
    /// StatusParts registers its callbacks under these names and UpdateView and UpdateActive set
    /// them, so both sides must use the same constants.
    /// </summary>
    public static class AnimatorParameters
    {
        public const string IsActive = "IsActive";
        public const string State = "State";
    }

    /// <summary>
    /// Null until Init, and still null afterwards when the scene has no weekly quest; a press then
    /// does nothing.
    /// </summary>
    private WeeklyQuestRewardHandler? weeklyQuestRewardHandler;
    private RewardHandler? rewardHandler;

    public WeeklyQuestRewardData? rewardData { get; private set; }
    public bool isActive { get; private set; }
    public Animator Animator => animator;
    public IReadOnlyList<Button> Buttons => buttons;

    /// <summary>
    /// Looked up on first use and kept in the field. Init fills it before it draws, so UpdateInset
    /// normally finds it ready.
    /// </summary>
    protected RewardHandler Rewards => this.FindAndAssignIfNull(ref rewardHandler);

    /// <summary>
    /// May be called again with a newer record. The handler and the record are set before
    /// UpdateView, because the drawing reads them.
    /// </summary>
    public void Init(WeeklyQuestRewardData record, bool isActive)
    {
        weeklyQuestRewardHandler = Scene.Find<WeeklyQuest>()?.RewardHandler;
        this.FindAndAssignIfNull(ref rewardHandler);
        (rewardData, this.isActive) = (record, isActive);
        UpdateView();
    }

    /// <summary>
    /// Moves the highlight without touching the record, the state or the picture, which is enough
    /// when just the current phase has changed.
    /// </summary>
    public void UpdateActive(bool isActive)
    {
        this.isActive = isActive;
        animator.SetBool(AnimatorParameters.IsActive, isActive);
    }

    public void UpdateView()
    {
        // Without a record the display counts as locked, which keeps the take button hidden until
        // Init has supplied one.
        animator.SetInteger(AnimatorParameters.State, (int)(rewardData?.State ?? RewardState.Locked));
        animator.SetBool(AnimatorParameters.IsActive, isActive);
        UpdateInset();
    }

    /// <summary>
    /// Draws what depends on the kind of reward. UpdateView can run before Init, so an override has
    /// to cope with a null rewardData.
    /// </summary>
    protected abstract void UpdateInset();

    protected override void Awake()
    {
        foreach (var button in buttons)
        {
            // The pressed button is passed along, because the payment starts from that button's
            // place.
            button.Doing(() => Take(button));
        }
    }

    private void Take(Button button)
    {
        // Before Init, or without a weekly quest in the scene, the press is dropped without a
        // message.
        if (rewardData is { } record && weeklyQuestRewardHandler is { } handler)
        {
            // The result is not needed here: the handler checks the save itself, so pressing on an
            // outdated record pays nothing. After a payment it replaces its whole reward list.
            handler.TakeReward(record, button.Object.WorldRect.Center);
        }
    }

    /// <summary>The lock, the take button and the tick of a display, shown one at a time by the state.</summary>
    protected static (Animator Animator, Button Take, SceneObject Status) StatusParts(SceneObject highlight)
    {
        var take = Button("weeklyquest_popup_take", Theme.Green).Named("Take").Tall(88).Wide(170).Sounding(ButtonAudioType.Ok);
        var locked = Icon(Icons.Lock, Theme.IconSize.Button).Named("Locked");
        var taken = Icon(Icons.Check, Theme.IconSize.Regular).Named("Taken");
        // The three nodes share one centre in a group of fixed height, so a change of state does
        // not move the rest of the tile.
        var status = Group("Status", locked.Pinned(Anchor.Center), taken.Pinned(Anchor.Center), take.Pinned(Anchor.Center))
            .Tall(Theme.RowHeight.Description);
        // A callback returns the tween to play, or null when the change is immediate.
        var animator = new Animator()
            .OnInteger(AnimatorParameters.State, state =>
            {
                // Comparing all three nodes with the same value leaves one of them visible: state
                // 1, for example, hides the lock and the tick and shows the button.
                locked.Object.Active = state == (int)RewardState.Locked;
                take.Object.Active = state == (int)RewardState.Available;
                taken.Object.Active = state == (int)RewardState.Taken;
                // The button pops up to full size when the reward becomes available; the other two
                // states have nothing to animate.
                return state == (int)RewardState.Available ? take.TweenScale(Vector2.One, 0.3f).Eased(Ease.OutBack) : null;
            })
            .OnFlag(AnimatorParameters.IsActive, isActive =>
            {
                // The highlight belongs to the caller's layout, so it has to be created before
                // StatusParts is called.
                highlight.Active = isActive;
                return null;
            });
        return (animator, take, status);
    }
}

/// <summary>A reward of resources, potions or a booster: its picture, and the amount when more than one.</summary>
public sealed class WeeklyQuestRewardDisplayIcon(Animator animator, Button button, Picture iconPicture, Picture boosterPicture, Label amountText)
    : WeeklyQuestRewardDisplay(animator, [button])
{
    public Picture icon => iconPicture;
    public Picture boosterIcon => boosterPicture;
    public Label text => amountText;

    /// <summary>
    /// Builds the node tree and attaches the animator and the display to its root, then returns the
    /// display found there. The caller reaches the node through the display's Object.
    /// </summary>
    public static WeeklyQuestRewardDisplayIcon Create()
    {
        var icon = Node(new Picture()).Sized(Theme.IconSize.Seal).Named("Icon");
        var booster = Node(new Picture()).Sized(150, 130).Named("Booster");
        var amount = Label(Theme.Heading with { Size = Theme.TextSize.Large }).Named("Amount");
        var highlight = Node(new Box(Color.Clear) { CornerRadius = Theme.CornerRadius, Outline = Theme.Gold, OutlineWidth = Theme.Outline.Thick })
            .Stretched(-6).Named("Current");
        var (animator, take, status) = StatusParts(highlight.Object);
        // Both pictures lie on the same spot; UpdateInset makes one of them visible.
        var picture = Group("Picture", Glow(0.4f), icon.Pinned(Anchor.Center), booster.Pinned(Anchor.Center)).Tall(140);
        var display = new WeeklyQuestRewardDisplayIcon(animator, take, icon, booster, amount);
        return Column(picture, amount.Tall(Theme.LineHeight.Amount), status).Spaced(Theme.Space.Tiny)
            .Padded(new Insets(Theme.Space.Close, Theme.Space.Snug)).Sized(186, 330)
            .With(Plate(Theme.Well)).Holding(highlight).With(animator, display).Named("Reward").Object
            .Require<WeeklyQuestRewardDisplayIcon>();
    }

    protected override void UpdateInset()
    {
        // Nothing to draw yet, so the template's content stays.
        if (rewardData is not { } record)
        {
            return;
        }

        var sprite = Rewards.GetRewardSpriteIfAvailable(record.RewardData.RewardId);
        // The match is case-sensitive and finds the word anywhere in the id.
        var isBooster = record.RewardData.RewardId.Contains("BOOSTER", StringComparison.Ordinal);
        // Both flags are set on each call, because the same tile may have shown the other kind of
        // reward before.
        icon.Object.Active = !isBooster;
        boosterIcon.Object.Active = isBooster;
        (isBooster ? boosterIcon : icon).Sprite = sprite;
        // Hidden by leaving it blank, so that the status keeps its place in every tile.
        text.Text = record.RewardData.Amount > 1 ? record.RewardData.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
    }
}

/// <summary>The prize of the last phase: the card of a refined minion.</summary>
public sealed class WeeklyQuestRewardDisplayMinion(Animator animator, Button button, Shop.BonusMinionEntry bonusMinionEntry)
    : WeeklyQuestRewardDisplay(animator, [button])
{
    private GameConfig? gameConfig;

    public Shop.BonusMinionEntry BonusMinionEntry => bonusMinionEntry;
    /// <summary>
    /// The config of the minion last drawn; null until UpdateInset has run with a record.
    /// </summary>
    public MinionConfig? minionConfig { get; private set; }

    /// <summary>The card on the left; the minion's name, a line about the prize and the take button beside it.</summary>
    public static WeeklyQuestRewardDisplayMinion Create(Label minionName)
    {
        var entry = Shop.BonusMinionEntry.Create();
        var highlight = Node(new Box(Color.Clear) { CornerRadius = Theme.CornerRadius, Outline = Theme.Gold, OutlineWidth = Theme.Outline.Thick })
            .Stretched(-10).Named("Current");
        var (animator, take, status) = StatusParts(highlight.Object);
        var card = Group("Prize card", Glow(0.6f), entry.Object.Pinned(Anchor.Center), highlight)
            .Sized(MinionElementDisplay.FrameSize.X + 20, MinionElementDisplay.FrameSize.Y + 110);
        // The name label comes from the caller, which keeps a reference to it and writes the text;
        // this class just places it.
        var about = Column(
                Text("weeklyquest_popup_prize", Theme.Caption with { Color = Theme.Gold }).Tall(Theme.LineHeight.Regular),
                minionName.Tall(Theme.RowHeight.Entry),
                Text("weeklyquest_popup_prize_body", Theme.Note).Growing(),
                status)
            .Spaced(Theme.Space.Small).Growing();
        var display = new WeeklyQuestRewardDisplayMinion(animator, take, entry);
        return Row(card, about).Spaced(Theme.Space.Roomy).Aligned(Align.Start, Align.Center)
            .Padded(new Insets(Theme.Space.Medium, Theme.Space.Compact)).With(Plate(Theme.Well))
            .With(animator, display).Named("Prize").Object.Require<WeeklyQuestRewardDisplayMinion>();
    }

    /// <summary>The refinement that a minion reward's id names: 1 to 3, or 0.</summary>
    public static int RefinementOf(string rewardId) =>
        rewardId.Contains("REFINED1", StringComparison.Ordinal) ? 1
        : rewardId.Contains("REFINED2", StringComparison.Ordinal) ? 2
        : rewardId.Contains("REFINED3", StringComparison.Ordinal) ? 3
        : 0;

    /// <summary>Fills a minion card for a reward whose amount is the minion's id.</summary>
    public static void ShowMinion(Shop.BonusMinionEntry entry, RewardData reward)
    {
        // The amount is an id here, not a count: an amount of 42 selects the minion with id "42".
        // Invariant formatting keeps the text independent of the player's language.
        var id = reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The refinement comes from the reward's id, so one containing REFINED2 gives 2 and one
        // without such a mark gives 0.
        entry.Init(new Shop.BonusMinion(id, 1, 0, RefinementOf(reward.RewardId)));
    }

    protected override void UpdateInset()
    {
        if (rewardData is not { } record)
        {
            return;
        }

        var id = record.RewardData.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The game config is looked up on the first drawing and reused after that.
        minionConfig = this.FindAndAssignIfNull(ref gameConfig).MinionConfigs.WithID(id);
        Log.Info("INIT ANIMATION : " + Object.Name);
        ShowMinion(bonusMinionEntry, record.RewardData);
    }
}
