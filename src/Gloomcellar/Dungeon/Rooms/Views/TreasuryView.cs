using KOB.Views;

namespace KOB;

/// <summary>A small bar of the treasures left, for the dungeon's screen.</summary>
public sealed class TreasuryView(Bar bar) : View
{
    private Dungeon dungeon = null!;

    public static TreasuryView Create()
    {
        var bar = Bar(Theme.Amber);
        return Node(new TreasuryView(bar)).Named("Treasures").Holding(
            Row(Icon(new Sprite("dungeon/hoard")).Sized(96, 34), bar.Wide(170).Tall(30)).Spaced(10)
                .Aligned(Align.Start, Align.Center).Fitted());
    }

    public float Value => dungeon.MaxTreasures <= 0 ? 0 : (float)dungeon.Treasures / dungeon.MaxTreasures;

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref dungeon);
    }

    protected override void Start() => Show();

    protected override void onUpdate() => bar.Value = Math.Clamp(Value, 0, 1);
}
