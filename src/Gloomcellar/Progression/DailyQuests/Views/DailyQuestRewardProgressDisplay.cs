/*
 * Wraps a reward card with a quest's texts and progress bar. The popup never fills the row
 * directly: it calls UpdateDisplay on the card, whose OnDisplayUpdated event brings the same
 * parameters to HandleDisplayUpdated here. The row subscribes in Awake, so an update raised before
 * that does not reach its texts. Clicks on the row and on the card both end in the card's Take,
 * which decides whether anything is taken.
 */
using KOB.DailyQuests;
using static System.FormattableString;

#pragma warning disable CA1050 // The row is a type of the global namespace.

/// <summary>One quest's row: its title, what it asks, how far it has come, and its reward card, which takes the clicks.</summary>
public sealed class DailyQuestRewardProgressDisplay(DailyQuestRewardProgressDisplay.Parts parts) : Component
{
    public const string STATE = "State";

    public DailyQuestRewardDisplay rewardDisplay => parts.RewardDisplay;
    public Label description => parts.Description;
    public IReadOnlyList<Label> names => parts.Names;
    public Label amountText => parts.Amount;
    public Bar slider => parts.Slider;

    public static DailyQuestRewardProgressDisplay Create(int index)
    {
        var name = Label(Theme.Caption with { Horizontal = Align.Start, Color = Theme.Gold });
        var description = Label(Theme.Note with { Color = Theme.Cream, Horizontal = Align.Start, Size = Theme.TextSize.Tiny, MinSize = Theme.SmallestText });
        var amount = Label(Theme.Caption with { Size = Theme.TextSize.Tiny });
        var slider = Bar(Theme.Green, amount).Tall(Theme.LineHeight.Stats);
        var card = DailyQuestRewardDisplay.Create(128, marksToday: false);
        var text = Column(name.Tall(Theme.LineHeight.Small), description.Tall(Theme.LineHeight.Heading), slider).Spaced(Theme.Space.Tiny).Growing();
        // Stretched over the row with a hit box of its own, so that a click beside the card takes
        // the reward too.
        var rowButton = Node(new Button()).With(new HitBox()).Named(Invariant($"Daily quest {index}"));
        var row = Row(text, card).Spaced(Theme.Space.Medium).Padded(new Insets(Theme.Space.Regular, Theme.Space.Close)).Tall(174)
            .With(Plate(Theme.Well))
            .Holding(rowButton.Stretched());
        var animator = new Animator();
        var display = new DailyQuestRewardProgressDisplay(new Parts(card, rowButton, animator, description, [name], amount, slider));
        // The bar shows only while the quest is unfinished, and a taken quest's description
        // changes colour. The state comes from HandleDisplayUpdated alone: a Take changes the card
        // at once, but the row only at the next UpdateDisplay.
        animator.OnInteger(STATE, state =>
        {
            slider.Object.Active = state == (int)DailyQuestRewardState.NotAvailable;
            description.Color = state == (int)DailyQuestRewardState.Taken ? Theme.Lilac : Theme.Cream;
            return null;
        });
        return row.With(animator, display).Object.Require<DailyQuestRewardProgressDisplay>();
    }

    protected override void Awake()
    {
        Listen(HandleDisplayUpdated, h => rewardDisplay.OnDisplayUpdated += h, h => rewardDisplay.OnDisplayUpdated -= h);
        parts.Button.Doing(rewardDisplay.Take);
    }

    private void HandleDisplayUpdated(DailyQuestRewardParameters parameters)
    {
        parts.Animator.SetInteger(STATE, (int)parameters.RewardState);
        description.Text = parameters.Description;
        foreach (var label in names)
        {
            label.Text = parameters.Name;
        }

        amountText.Text = Invariant($"{parameters.CurrentProgress} / {parameters.CurrentGoal}");
        // A goal of zero or less gives an empty bar instead of a division by zero. The cast keeps
        // the fraction: 3 of 4 gives 0.75.
        slider.Value = parameters.CurrentGoal > 0 ? (float)parameters.CurrentProgress / parameters.CurrentGoal : 0;
    }

    /// <summary>What the row's template made, for the row to fill in.</summary>
    public sealed record Parts(
        DailyQuestRewardDisplay RewardDisplay,
        Button Button,
        Animator Animator,
        Label Description,
        IReadOnlyList<Label> Names,
        Label Amount,
        Bar Slider);
}
