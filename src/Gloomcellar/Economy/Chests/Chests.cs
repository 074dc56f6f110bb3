using KOB.Heroes;
using KOB.Time;
using KOB.VIP;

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
    private Rooms rooms = null!;
    private Resources.Resources resources = null!;
    private ChestBonusTime chestBonusTime = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Levels.Levels levels = null!;

    // Found when first needed: none of them takes part in dropping and picking up.
    private PremiumTime? premiumTime;
    private Shop.Shop? shop;
    private Localizer? localizer;
    private ChestAnimation? chestAnimation;
    private RandomSource? dice;

    /// <summary>The chest that each scripted wave drops; none for a wave that drops nothing.</summary>
    private readonly Dictionary<string, Func<IReadOnlyList<ChestConfig>, float, string?>> waveTagToChestIDDict = new()
    {
        [WaveTags.TUTORIAL_1] = static (_, _) => null,
        [WaveTags.TUTORIAL_2] = static (_, _) => ChestIDs.TUTORIAL_CHEST_ID,
        [WaveTags.TUTORIAL_3] = static (_, _) => ChestIDs.FAST_ROYAL_CHEST_ID,
        [WaveTags.RIGGED] = static (_, _) => ChestIDs.RIGGED_CHEST_ID,
    };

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

    /// <summary>Counted by index: every wave of a replay asks for it.</summary>
    public int AllInDeckCount
    {
        get
        {
            var (models, count) = (Models, 0);
            for (var i = 0; i < models.Count; i++)
            {
                count += models[i].IsPickedUp ? 1 : 0;
            }

            return count;
        }
    }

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
    public ChestData? GetRarestChestQueued()
    {
        ChestData? rarest = null;
        var rank = int.MinValue;
        foreach (var data in ChestsQueued)
        {
            var look = Config(data)?.PrefabID ?? -1;
            if (rarest is null || look > rank)
            {
                (rarest, rank) = (data, look);
            }
        }

        return rarest;
    }

    /// <summary>Whether any chest in the deck is ready to open.</summary>
    public bool CanAnyBeOpened() => Models.Any(static chest => chest.IsUnlocked);

    /// <summary>Whether any chest in the deck is still unlocking.</summary>
    public bool IsAnyPickedUpAndUnlocking() => Models.Any(static chest => chest.IsPickedUp && chest.IsUnlocking);

    /// <summary>Moves the queue's deadline back by the run clock's time, just before a restart sets that clock to 0.</summary>
    public void ResetGameTimeForChestQueue() => ChestsData.ClearQueueTime -= gameTime.Time;

    /// <summary>The dice of the drops and of the rolls: the scene's, unless a test loads its own.</summary>
    internal RandomSource Random
    {
        get => dice ?? Scene.Random;
        set => dice = value;
    }

    /// <summary>Seconds that a removed chest's view stays, so that its flight can end.</summary>
    protected override float removeDelay => Animation?.TweenDuration ?? 0;

    private ChestAnimation? Animation
    {
        get
        {
            this.TryFindAndAssignIfNull(ref chestAnimation);
            return chestAnimation;
        }
    }

    private Localizer Localizer => this.FindAndAssignIfNull(ref localizer);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref vips);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref chestBonusTime);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref levels);
    }

    protected override bool shouldShow(Chest model) => !model.IsPickedUp;

    protected override MonoChest? instance(Chest model) => Object.AddChild(gameConfig.Prefab(model));

    protected override void onAdd(Chest model)
    {
        if (!model.IsPickedUp)
        {
            model.Disappear();
        }

        base.onAdd(model);
    }

    protected override void onAttach(Chest model)
    {
        if (!model.IsPickedUp)
        {
            base.onAttach(model);
            model.OnDisappeared += vanish;
            model.OnPickup += pickUp;
            model.OnNoFreeSlotOnPickup += queue;
            rooms.Enter(model.Position.Converted.RoomPosition, model);
        }

        ListenWhileAttached(model, unlocked, static (m, h) => m.OnUnlocked += h, static (m, h) => m.OnUnlocked -= h);
        ListenWhileAttached(model, unlocking, static (m, h) => m.OnUnlocking += h, static (m, h) => m.OnUnlocking -= h);
        ListenWhileAttached(model, opened, static (m, h) => m.OnOpened += h, static (m, h) => m.OnOpened -= h);
    }

    protected override void onDetach(Chest model)
    {
        if (!model.IsPickedUp)
        {
            leaveDungeon(model);
        }

        base.onDetach(model);
    }

    protected override void onTransfer(Chest model) => leaveDungeon(model);

    protected override void onUpdate()
    {
        if (AreChestsQueued && ChestsData.ClearQueueTime <= gameTime.Time)
        {
            Log.Info(FormattableString.Invariant($"Chest queue expired with {NumChestsQueued} chests"));
            ChestsQueued.Clear();
        }
    }

    private void leaveDungeon(Chest model)
    {
        model.OnDisappeared -= vanish;
        model.OnPickup -= pickUp;
        model.OnNoFreeSlotOnPickup -= queue;
        rooms.Leave(model.Position.Converted.RoomPosition, model);
    }

    private void vanish(Chest chest)
    {
        Log.Info($"Chest {chest.ConfigID} vanished");
        Remove(chest);
    }

    private void pickUp(Chest chest)
    {
        fly(chest, toQueue: false);
        transfer(chest);
        OnPickup?.Invoke(chest);
    }

    private void queue(Chest chest)
    {
        fly(chest, toQueue: true);
        AddChestToWaitingQueue(chest);
    }

    private void fly(Chest chest, bool toQueue)
    {
        if (IsShowingViews && Instance(chest) is { } view)
        {
            Animation?.Animate(chest, view, toQueue);
        }
    }

    private void unlocking(Chest chest) => OnUnlocking?.Invoke(chest);

    private void unlocked(Chest chest) => OnUnlocked?.Invoke(chest);
}
