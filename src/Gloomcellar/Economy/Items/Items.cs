using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;
using KOB.Time;

namespace KOB.Items;

/// <summary>The potions: how many the player has, which run, and who gets their effects.</summary>
public sealed class Items : Controller<ItemConfig, ItemData, Item>
{
    public const string ID_HEALING_POTION = ItemIDs.ID_HEALING_POTION;
    public const string ID_IMMUNITY_POTION = ItemIDs.ID_IMMUNITY_POTION;
    public const string ID_STRENGTH_POTION = ItemIDs.ID_STRENGTH_POTION;
    public const string ID_ACID_POTION = ItemIDs.ID_ACID_POTION;

    // Potions that ended in one update, kept so that the update allocates nothing.
    private readonly List<string> expired = [];
    private readonly Dictionary<string, Func<ItemConfig, ItemData, Item>> factory;

    private GameData gameData = null!;
    private GameConfig gameConfig = null!;
    private GameTime gameTime = null!;
    private IdleTime idleTime = null!;
    private Localizer localizer = null!;
    private Rooms rooms = null!;
    private Heroes.Heroes heroes = null!;
    private Minions.Minions minions = null!;
    private Effects.Effects effects = null!;
    private PotionServices? services;
    private Game? hub;

    // The run clock at the last countdown: the replay moves it by a step, and its frames in between move it not at all.
    private double countedRunTime;

    public Items() => factory = new()
    {
        [ID_HEALING_POTION] = (config, data) => new HealingPotion(Services, minions, config, data),
        [ID_IMMUNITY_POTION] = (config, data) => new ImmunityPotion(Services, minions, config, data),
        [ID_STRENGTH_POTION] = (config, data) => new StrengthPotion(Services, minions, config, data),
        [ID_ACID_POTION] = (config, data) => new AcidPotion(Services, heroes, config, data),
    };

    /// <summary>A potion has started; extending a running one does not count.</summary>
    public event Action<ActivePotion>? OnPotionUsed;

    /// <summary>A running potion has ended; the argument is the id of its effect.</summary>
    public event Action<string>? OnPotionEffectExpired;

    /// <summary>The potions that run, in the save.</summary>
    public List<ActivePotion> ActivePotions => gameData.ItemsData.ActivePotions;

    protected override ICollection<ItemData> datas => gameData.ItemDatas;

    protected override IReadOnlyList<ItemConfig> configs => gameConfig.ItemConfigs;

    private PotionServices Services => services ??= new(gameTime, effects, rooms, localizer, Scene.Sounds);

    public override ItemData Data(ItemConfig config) => new(config.ID);

    /// <summary>The potion of the record's kind.</summary>
    /// <exception cref="KeyNotFoundException">The configuration has no such potion, or no class brews it.</exception>
    public override Item Model(ItemData data)
    {
        var config = Config(data) ?? throw new KeyNotFoundException($"The configuration has no potion \"{data.ConfigID}\".");
        return Create(config, data);
    }

    /// <summary>A potion of its own, which the controller does not keep: for reading its effects.</summary>
    public override Item Model(ItemConfig config) => Create(config, Data(config));

    /// <summary>Adds to the count of the potion; a negative amount takes away.</summary>
    public void AddToInventory(ItemConfig config, int amount)
    {
        if (datas.FirstOrDefault(data => data.ConfigID == config.ID) is { } data)
        {
            data.Count += amount;
        }
        else
        {
            Log.Error($"The save has no stock of the potion \"{config.ID}\"; {amount} of it are lost.");
        }
    }

    /// <summary>Spends one potion and starts it, or extends it while it runs. With none left it does nothing.</summary>
    public void UseItem(Item item)
    {
        if (item.Data.Count <= 0)
        {
            return;
        }

        item.Data.Count--;
        var duration = GetItemEffectDuration(item.ConfigID);
        if (GetActivePotion(item.ConfigID) is { } running)
        {
            // The effects handed out already last until the potion ends, so they need nothing.
            running.GlobalExpirationTime += duration;
            running.RemainingTime += duration;
            return;
        }

        var active = new ActivePotion(item.ConfigID, gameTime.GlobalTime + duration);
        ActivePotions.Add(active);
        OnPotionUsed?.Invoke(active);
        item.Use();
    }

    /// <summary>Seconds that the potion's first effect lasts at the current room bonus; 0 for none.</summary>
    public double GetItemEffectDuration(string? itemID) =>
        FirstEffect(itemID)?.ExpireDuration ?? 0;

    /// <summary>The running potion of that kind, or none.</summary>
    public ActivePotion? GetActivePotion(string potionID)
    {
        foreach (var active in ActivePotions)
        {
            if (active.PotionID == potionID)
            {
                return active;
            }
        }

        return null;
    }

    /// <summary>A fresh effect of the running potion, for someone who comes while it runs.</summary>
    public Effect? GetActivePotionEffect(ActivePotion active)
    {
        if (FirstEffect(active.PotionID) is not { } effect)
        {
            return null;
        }

        effect.Data.ApplyTime = gameTime.GlobalTime;
        return effect;
    }

    /// <summary>The id of the potion's first effect, or none.</summary>
    public string? GetEffectIDByPotionID(string potionID) => FirstEffect(potionID)?.ConfigID;

    /// <summary>Gives a hero that enters the running acid.</summary>
    public void HandleHeroEntered(Hero hero) => GiveRunning(hero, acid: true);

    /// <summary>Gives a boss that enters the running acid.</summary>
    public void HandleBossEntered(Boss boss) => GiveRunning(boss, acid: true);

    /// <summary>Gives a placed minion the running potions that are for minions.</summary>
    public void HandleMinionPlaced(Minion minion) => GiveRunning(minion, acid: false);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref idleTime);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref effects);
    }

    /// <summary>
    /// Counts the running potions down: by the replay's steps while time away is replayed, else on the global clock. The
    /// frames of a replay update this too, so a step counts only once however often the potions are updated after it.
    /// </summary>
    protected override void onUpdate()
    {
        var stepped = gameTime.Time - countedRunTime;
        countedRunTime = gameTime.Time;

        // From the sync to the replay the clock already shows the present, and a potion that it ended would sit out the
        // very time away for which it was drunk.
        this.TryFindAndAssignIfNull(ref hub);
        if (hub is { IsCatchingUp: true } && !idleTime.IsSimulating)
        {
            return;
        }

        var potions = gameData.ItemsData.ActivePotions;
        for (var i = potions.Count - 1; i >= 0; i--)
        {
            var potion = potions[i];
            potion.RemainingTime = idleTime.IsSimulating
                ? potion.RemainingTime - Math.Max(0, stepped)
                : potion.GlobalExpirationTime - gameTime.GlobalTime;
            if (potion.RemainingTime <= 0)
            {
                expired.Add(potion.PotionID);
                potions.RemoveAt(i);
            }
        }

        if (expired.Count == 0)
        {
            return;
        }

        // All have left the list before the first is announced.
        foreach (var id in expired)
        {
            if (GetEffectIDByPotionID(id) is { } effectID)
            {
                OnPotionEffectExpired?.Invoke(effectID);
            }
        }

        expired.Clear();
    }

    private Item Create(ItemConfig config, ItemData data) =>
        factory.TryGetValue(config.ID, out var create)
            ? create(config, data)
            : throw new KeyNotFoundException($"No kind of potion has the id \"{config.ID}\".");

    private Effect? FirstEffect(string? potionID) =>
        potionID is not null && Config(potionID) is { } config && factory.ContainsKey(config.ID)
            ? Model(config).Effects.FirstOrDefault()
            : null;

    private void GiveRunning(IAffectable newcomer, bool acid)
    {
        foreach (var active in ActivePotions)
        {
            if ((active.PotionID == ID_ACID_POTION) == acid && GetActivePotionEffect(active) is { } effect)
            {
                newcomer.ApplyEffect(effect);
            }
        }
    }
}
