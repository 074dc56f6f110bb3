using KOB.Effects;
using KOB.Time;

namespace KOB.Items;

/// <summary>What every potion needs besides its own records: the clock, the maker of effects, the rooms and the texts.</summary>
public sealed record PotionServices(ITime Time, IEffects Effects, Rooms Rooms, Localizer Localizer, AudioManager Sounds);

/// <summary>A potion in the inventory: its count, and the effects that using it applies.</summary>
public class Item(PotionServices services, ItemConfig config, ItemData data) : IModel<ItemData>
{
    public string ID => data.ID;
    public string ConfigID => config.ID;
    public string? Tag { get; set; }
    public ItemData Data => data;
    public ItemConfig Config => config;

    /// <summary>The potion's name in the player's language.</summary>
    public virtual string Name => services.Localizer.Localize(config.Name);

    /// <summary>What the potion does, with its strength and duration filled in.</summary>
    public virtual string Description => onCreateDescription(services.Localizer.Localize(config.Description), Effects.FirstOrDefault());

    /// <summary>
    /// New effects, one for each of the potion's ids, at the level that the current room bonus gives them. Each enumeration
    /// makes new ones, so that no two targets share an effect.
    /// </summary>
    public IEnumerable<Effect> Effects
    {
        get
        {
            foreach (var id in config.EffectIDs)
            {
                var effect = services.Effects.Model(services.Effects.Config(id));
                effect.Upgrade(Math.Max(0, GetPotionEffectLevel(id)));
                yield return effect;
            }
        }
    }

    protected PotionServices Services => services;

    /// <summary>The level that the room bonus gives a potion's effect; 1 for an effect that is not a potion's.</summary>
    public int GetPotionEffectLevel(string effectID)
    {
        var bonus = services.Rooms.Bonus;
        return effectID switch
        {
            EffectIDs.POTION_HEAL => bonus.HealingPotion,
            EffectIDs.POTION_STRENGTHEN => bonus.StrengthPotion,
            EffectIDs.POTION_DEFENSE => bonus.DefensePotion,
            EffectIDs.POTION_ACID => bonus.AcidPotion,
            _ => 1,
        };
    }

    /// <summary>Applies the potion's effects to those that it is for, and plays its sound.</summary>
    public virtual void Use()
    {
    }

    /// <summary>A potion changes only when it is used.</summary>
    public void Update()
    {
    }

    /// <summary>"h:mm" and "h", whole days left out: 14,400 seconds read 4:00h, 90 seconds 0:01h.</summary>
    public static string FormatDuration(double seconds)
    {
        var whole = (long)seconds;
        return FormattableString.Invariant($"{whole / 3600 % 24}:{whole / 60 % 60:00}h");
    }

    /// <summary>Gives every target effects of its own.</summary>
    protected void ApplyEffectsTo(IEnumerable<IAffectable> targets)
    {
        foreach (var target in targets)
        {
            foreach (var effect in Effects)
            {
                target.ApplyEffect(effect);
            }
        }
    }

    /// <summary>Fills in the strength and the duration of the first effect.</summary>
    protected virtual string onCreateDescription(string localizedDescription, Effect? effect) => localizedDescription;

    protected void PlaySound(string kind) => services.Sounds.Play(AudioManager.MakeEvent("Potion", kind));
}
