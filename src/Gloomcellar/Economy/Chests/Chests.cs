using KOB.Time;
using KOB.VIP;

#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Chests;

/// <summary>
/// Owns every chest: drops them after waves and bosses, keeps them in the dungeon until they are clicked or vanish, and
/// moves a clicked one into the deck, or into the short waiting queue while the deck is full.
/// </summary>
public sealed partial class Chests : EntityController<ChestConfig, ChestData, Chest, MonoChest>
{
    private GameTime gameTime = null!;
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private VIPs vips = null!;

    /// <summary>A clicked chest has moved into the deck.</summary>
    public event Action<Chest>? OnPickup;

    /// <summary>A chest has started unlocking.</summary>
    public event Action<Chest>? OnUnlocking;

    /// <summary>Raised on every frame while a deck chest is unlocked and not yet claimed.</summary>
    public event Action<Chest>? OnUnlocked;

    /// <summary>A chest's rewards are rolled and its opening screen is about to show them; listeners may add to the list.</summary>
    public event Action<Chest>? OnBeforeOpened;

    /// <summary>A claimed chest has left the deck.</summary>
    public event Action<Chest>? OnOpened;

    /// <summary>A chest's rewards have been paid out; the last step of taking them.</summary>
    public event Action<Chest>? OnClaimed;

    public ChestsData ChestsData => gameData.ChestsData;

    public ChestsConfig ChestsConfig => gameConfig.ChestsConfig;

    /// <summary>The deck's size at the current VIP level.</summary>
    public int Slots => vips.CurrentLevel.ChestSlots;

    public bool HasFreeSlot => AllInDeckCount < Slots;

    /// <summary>The chests in the deck.</summary>
    public IEnumerable<Chest> AllInDeck => Models.Where(static chest => chest.IsPickedUp);

    public int AllInDeckCount => AllInDeck.Count();

    /// <summary>The chests that lie in the dungeon.</summary>
    public IEnumerable<Chest> AllInDungeon => Models.Where(static chest => !chest.IsPickedUp);

    /// <summary>The chests that wait for a free slot, oldest first.</summary>
    public List<ChestData> ChestsQueued => ChestsData.ChestsQueued;

    public int NumChestsQueued => ChestsQueued.Count;

    public bool AreChestsQueued => NumChestsQueued > 0;

    /// <summary>The player's keys, which also open chests at once.</summary>
    public Keys Keys => gameData.DungeonData.Keys;

    protected override ICollection<ChestData> datas => gameData.ChestsData.ChestDatas;

    protected override IReadOnlyList<ChestConfig> configs => gameConfig.ChestsConfig.ChestConfigs;

    public override ChestData Data(ChestConfig config) => new(config.ID);

    public override Chest Model(ChestData data) =>
        new(gameTime, Config(data)!, data, this, gameData, gameConfig, gameConfig.ChestsConfig);

    public override Chest Model(ChestConfig config) => Model(Data(config));

    /// <summary>The live model of the chest with this id, or none; an opening screen's callbacks act through it.</summary>
    public Chest? ModelWithID(string id) => Models.FirstOrDefault(chest => chest.ID == id && !isRemoved(chest));

    /// <summary>The queued chest of the rarest look, the earliest among equals; none when the queue is empty.</summary>
    public ChestData? GetRarestChestQueued() => throw new NotImplementedException();

    /// <summary>Whether any chest in the deck is ready to open.</summary>
    public bool CanAnyBeOpened() => Models.Any(static chest => chest.IsUnlocked);

    /// <summary>Whether any chest in the deck is still unlocking.</summary>
    public bool IsAnyPickedUpAndUnlocking() => Models.Any(static chest => chest.IsPickedUp && chest.IsUnlocking);

    /// <summary>Moves the queue's deadline back by the run clock's time, just before a restart sets that clock to 0.</summary>
    public void ResetGameTimeForChestQueue() => throw new NotImplementedException();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref vips);
    }
}
