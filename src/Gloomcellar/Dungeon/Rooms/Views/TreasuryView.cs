using KOB.Views;

namespace KOB;

/// <summary>The treasures left as a row of chests under the wave counter; it is the gauge that is heard when one is taken.</summary>
public sealed class TreasuryView(TreasureGauge gauge) : View
{
    public const float ChestSize = 52;

    private Dungeon dungeon = null!;

    public TreasureGauge Gauge => gauge;

    public static TreasuryView Create()
    {
        var gauge = Node(new TreasureGauge(ChestSize) { Sounds = true, Backed = true }).Named("Treasure chests").Pinned(Anchor.Center);
        return Node(new TreasuryView(gauge)).Named("Treasures").Sized(TreasureGauge.MostChests * ChestSize * 1.2f, ChestSize)
            .Holding(gauge);
    }

    public float Value => dungeon.MaxTreasures <= 0 ? 0 : (float)dungeon.Treasures / dungeon.MaxTreasures;

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref dungeon);
    }

    protected override void Start() => Show();
}
