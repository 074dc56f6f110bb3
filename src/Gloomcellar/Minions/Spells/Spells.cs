using KOB.Resources;
using KOB.Time;

namespace KOB.Spells;

/// <summary>Owns the player's spells: which one is selected, and what they cost.</summary>
public sealed partial class Spells : Controller<SpellConfig, SpellData, Spell>
{
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private Localizer localizer = null!;
    private Views.Views views = null!;
    private Rooms rooms = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Minions.Minions minions = null!;
    private Effects.Effects effects = null!;
    private SpellBonusTime spellBonusTime = null!;
    private Resources.Resources resources = null!;

    public event Action<Spell>? OnUpgraded;

    public Spell? Selected { get; private set; }

    public Spell? TapSpell => find(SpellData.SPELL_TAP_ID);
    public Spell? FireSpell => find(SpellData.SPELL_FIRE_ID);
    public Spell? FreezeSpell => find(SpellData.SPELL_FREEZE_ID);
    public Spell? HealSpell => find(SpellData.SPELL_HEAL_ID);

    /// <summary>Whether the spell is bought, read from its saved record.</summary>
    /// <remarks>It holds while no spell is loaded too: at the start, before the hub loads them, and between two missions.</remarks>
    public bool IsOwned(string configID) => gameData.SpellDatas.Any(data => data.ConfigID == configID && data.Level > 0);

    /// <summary>Divides every cooldown.</summary>
    public float BonusTimeMultiplier => spellBonusTime.CurrentMultiplier;

    protected override ICollection<SpellData> datas => gameData.SpellDatas;

    protected override IReadOnlyList<SpellConfig> configs => gameConfig.SpellConfigs;

    private SpellServices Services => field ??= new(gameTime, localizer, this, effects, rooms, heroes, bosses, minions);

    public static string GetSpellId(SpellType type) => type switch
    {
        SpellType.Tap => SpellData.SPELL_TAP_ID,
        SpellType.Fire => SpellData.SPELL_FIRE_ID,
        SpellType.Freeze => SpellData.SPELL_FREEZE_ID,
        SpellType.Heal => SpellData.SPELL_HEAL_ID,
        _ => "spell_unknown",
    };

    public static string GetSpellLocalizationId(SpellType type) =>
        Enum.IsDefined(type) ? "name_spell_" + GetSpellId(type) : "name_spell_unknown";

    public override SpellData Data(SpellConfig config) => new(config.ID);

    public override Spell Model(SpellConfig config) => Model(Data(config));

    public override Spell Model(SpellData data) => data.ConfigID switch
    {
        SpellData.SPELL_TAP_ID => new TapSpell(Services, gameConfig.Config(data), data),
        SpellData.SPELL_FIRE_ID => new FireSpell(Services, gameConfig.Config(data), data),
        SpellData.SPELL_FREEZE_ID => new FreezeSpell(Services, gameConfig.Config(data), data),
        SpellData.SPELL_HEAL_ID => new HealSpell(Services, gameConfig.Config(data), data),
        _ => throw new KeyNotFoundException($"There is no kind of spell called \"{data.ConfigID}\"."),
    };

    public void Select(Spell? spell)
    {
        Selected?.Deselect();
        Selected = spell;
        if (spell is not null)
        {
            spell.Select();
            gameData.ViewData.SelectedSpell = spell.ConfigID;
        }
    }

    /// <summary>A click in the spell bar: selects a spell that is owned, and buys one that can be bought.</summary>
    public void HandleSpell(Spell spell)
    {
        if (spell.IsUnlocked)
        {
            Select(spell);
        }
        else if (spell.IsUnlockable(rooms.Bonus))
        {
            Upgrade(spell);
        }
        else
        {
            views.ShowInfoPopup(localizer.Localize("spell_unavailable_popup"));
        }
    }

    /// <summary>
    /// Buys the next level, making up gold that is short with diamonds if the player agrees. It is for the views to offer none
    /// beyond the cap.
    /// </summary>
    public void Upgrade(Spell spell)
    {
        var cost = new ResourceData(gold: spell.Cost);
        if (resources.PayWithResource(cost))
        {
            spell.Upgrade();
            OnUpgraded?.Invoke(spell);
        }
        else
        {
            Scene.Find<Game>()?.OfferToBuyMissingResourcesOrOpenShop(cost, () =>
            {
                spell.Upgrade();
                OnUpgraded?.Invoke(spell);
            }, null);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref minions);
        this.FindAndAssignIfNull(ref effects);
        this.FindAndAssignIfNull(ref spellBonusTime);
        this.FindAndAssignIfNull(ref resources);
    }

    protected override void onLoad(IReadOnlyList<Spell> models) =>
        Select(find(gameData.ViewData.SelectedSpell) ?? (models is [var first, ..] ? first : null));

    protected override void onUnload(IReadOnlyList<Spell> models)
    {
        // A sweep that went on would strike into the next mission.
        StopAllRoutines();
        Select(null);
    }

    private Spell? find(string? configID) => Models.FirstOrDefault(spell => spell.ConfigID == configID);
}
