using static System.FormattableString;

namespace KOB.Views;

/// <summary>The price on the dungeon's dig button, kept to the cost of the next room every frame, shown or not.</summary>
public sealed class ExpandButton(Label text) : View
{
    public const string EXPAND_COST = "expand_cost";

    private Localizer localizer = null!;
    private Dungeon dungeon = null!;
    private int shownCost = -1;

    public Label Text => text;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref dungeon);
    }

    protected override void onVisibility()
    {
        // The text changes only with the depth, so it is made anew only then.
        var cost = dungeon.ExpandCost;
        if (cost != shownCost)
        {
            shownCost = cost;
            text.Text = localizer.Localize(EXPAND_COST, Invariant($"{cost}{Constants.GOLD_ICON}"));
        }
    }
}
