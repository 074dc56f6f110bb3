namespace KOB.Views;

/// <summary>
/// The price on the dungeon's dig button, kept to the cost of the next room every frame, shown or not; and the button's
/// face, green only while the wallet holds that much gold, and short of money otherwise. Short of it the button still offers
/// to make up the rest.
/// </summary>
public sealed class ExpandButton(Label text, ButtonFace? face = null) : View
{
    public const string EXPAND_COST = "expand_cost";

    private Localizer localizer = null!;
    private Dungeon dungeon = null!;
    private int shownCost = -1;

    public Label Text => text;

    /// <summary>Whether the face tells the player that the dig is paid for.</summary>
    public bool LooksAffordable => face?.Fill == Theme.Green;

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref dungeon);
        if (face is not null)
        {
            face.Object.Add(new PriceLook(text, face, affords));
        }
    }

    protected override void onVisibility()
    {
        // The text changes only with the depth, so it is made anew only then.
        var cost = dungeon.ExpandCost;
        if (cost != shownCost)
        {
            shownCost = cost;
            text.Text = localizer.Localize(EXPAND_COST, Amounts.Whole(cost) + Constants.GOLD_ICON);
        }
    }

    private bool affords(Resources.Resources wallet) => wallet.Has(ResourceType.Gold, dungeon.ExpandCost);
}
