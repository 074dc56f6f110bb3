using KOB.Resources;

namespace KOB.Views;

/// <summary>What a won mission pays, one row per resource.</summary>
public sealed partial class PostSuccessResourcesPopup(Label textarea, RowLayout bonusParent) : Popup
{
    private GameConfig gameConfig = null!;

    public Label Text => textarea;

    /// <summary>The rows, one for each resource that the mission pays.</summary>
    public RowLayout BonusParent => bonusParent;

    /// <summary>Shows the message and a row for each resource above 0, in the order of the record.</summary>
    public void Init(string message, ResourceData resources)
    {
        textarea.Text = message;
        foreach (var old in bonusParent.Object.Children)
        {
            old.Destroy();
        }

        foreach (var (type, amount) in resources.Where(entry => entry.Value > 0))
        {
            bonusParent.Object.AddChild(Entry(gameConfig.ResourceSprite(type), Amounts.Whole(amount)));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameConfig);
    }
}
