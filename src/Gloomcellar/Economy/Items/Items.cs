using KOB.Bosses;
using KOB.Effects;
using KOB.Heroes;
using KOB.Minions;

#pragma warning disable CS0067 // Raised by the rules that are still to be written.

namespace KOB.Items;

/// <summary>The potions: how many the player has, which run, and who gets their effects.</summary>
public sealed class Items : Controller<ItemConfig, ItemData, Item>
{
    private GameData gameData = null!;
    private GameConfig gameConfig = null!;

    /// <summary>A potion has started or been extended.</summary>
    public event Action<ActivePotion>? OnPotionUsed;

    /// <summary>A running potion has ended; the argument is the id of its effect.</summary>
    public event Action<string>? OnPotionEffectExpired;

    /// <summary>The potions that run, in the save.</summary>
    public List<ActivePotion> ActivePotions => gameData.ItemsData.ActivePotions;

    protected override ICollection<ItemData> datas => gameData.ItemDatas;

    protected override IReadOnlyList<ItemConfig> configs => gameConfig.ItemConfigs;

    public override ItemData Data(ItemConfig config) => new(config.ID);

    /// <summary>The potion of the record's kind.</summary>
    public override Item Model(ItemData data) => throw new NotImplementedException();

    public override Item Model(ItemConfig config) => Model(Data(config));

    /// <summary>Adds to the count of the potion; a negative amount takes away.</summary>
    public void AddToInventory(ItemConfig config, int amount) => throw new NotImplementedException();

    /// <summary>Spends one potion and starts it, or extends it while it runs. With none left it does nothing.</summary>
    public void UseItem(Item item) => throw new NotImplementedException();

    /// <summary>Seconds that the potion's first effect lasts; 0 for none.</summary>
    public double GetItemEffectDuration(string? itemID) => throw new NotImplementedException();

    /// <summary>The running potion of that kind, or none.</summary>
    public ActivePotion? GetActivePotion(string potionID) => throw new NotImplementedException();

    /// <summary>A fresh effect of the running potion, for someone who comes while it runs.</summary>
    public Effect? GetActivePotionEffect(ActivePotion active) => throw new NotImplementedException();

    /// <summary>The id of the potion's first effect, or none.</summary>
    public string? GetEffectIDByPotionID(string potionID) => throw new NotImplementedException();

    /// <summary>Gives a hero that enters the running acid.</summary>
    public void HandleHeroEntered(Hero hero) => throw new NotImplementedException();

    /// <summary>Gives a boss that enters the running acid.</summary>
    public void HandleBossEntered(Boss boss) => throw new NotImplementedException();

    /// <summary>Gives a placed minion the running potions that are for minions.</summary>
    public void HandleMinionPlaced(Minion minion) => throw new NotImplementedException();

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameConfig);
    }
}
