/*
 * Lays out five counters in a row and binds each to the amount it follows. Create builds the
 * counters and the row, Awake finds the wallet and the save, and Start binds the counters through
 * Setup. From then on each ResourceView reads its own amount every frame, so nothing here listens
 * to the wallet's events.
 */
using KOB.Views;

namespace KOB.Resources;

/// <summary>The counters along the top of the HUD: the four currencies, and the keys beside them.</summary>
public sealed class ResourcesView(
    ResourceView goldView, ResourceView tearsView, ResourceView soulsView, ResourceView diamondsView, ResourceView keysView)
    : View
{
    private Resources resources = null!;
    private GameData gameData = null!;

    public ResourceView GoldView => goldView;
    public ResourceView TearsView => tearsView;
    public ResourceView SoulsView => soulsView;
    public ResourceView DiamondsView => diamondsView;
    public ResourceView KeysView => keysView;

    public static ResourcesView Create()
    {
        var (gold, tears, souls, diamonds, keys) =
            (Counter(Icons.Gold), Counter(Icons.Tears), Counter(Icons.Souls), Counter(Icons.Diamonds), Counter(Icons.Keys));
        var row = Row(gold.Object, tears.Object, souls.Object, diamonds.Object, keys.Object).Spaced(Theme.Space.Snug)
            .Stretched(new Insets(Left: Theme.Space.Roomy, Top: 0, Right: Theme.Space.Medium, Bottom: 0));
        return Node(new ResourcesView(gold.View, tears.View, souls.View, diamonds.View, keys.View)).Holding(row);
    }

    /// <summary>Binds the counters to the save's amounts anew, as after a reload.</summary>
    public void Setup()
    {
        // The save's ResourceData is read now and handed to the Resource that the counter keeps,
        // which is why Setup must run again once that record is replaced.
        goldView.Setup(resources.Gold);
        tearsView.Setup(resources.Tears);
        soulsView.Setup(resources.Souls);
        diamondsView.Setup(resources.Diamonds);
        // Keys are no ResourceType, so their counter gets a function. It goes through gameData at
        // each read and so follows a replaced DungeonData by itself.
        keysView.Setup(() => gameData.DungeonData.Keys.Count);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref gameData);
    }

    protected override void Start()
    {
        // Relies on the fields that Awake has assigned.
        Setup();
        Show();
    }

    private static (SceneObject Object, ResourceView View) Counter(Sprite icon)
    {
        var amount = Label(Theme.Caption with { Size = Theme.TextSize.Label, Horizontal = Align.End });
        var counter = Widgets.Counter(icon, amount.Growing()).Growing().Named(icon.Name);
        // The swell acts on the whole counter, icon included, and the view fires it whenever its
        // figure differs from the amount.
        var animator = ResourceView.Swelling(counter.Object);
        var view = new ResourceView(amount, animator);
        counter.With(animator, view);
        return (counter.Object, view);
    }
}
