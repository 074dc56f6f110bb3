/*
 * Holds the table of switches that the deck's filter offers, each joining a picture and text key
 * to a pair of functions on FilterOptions. The getter reads one flag; the setter returns a changed
 * copy and leaves the given options as they were, so a caller must keep the result. Private
 * factories, one for each group, fill in the heading and derive names and picture paths. Rarities
 * count from 0 in the arguments but from 1 in the names, so Rarity(0, ...) gives isRarity1 with
 * one gem. The picture helpers also serve the deck's tiles, the upgrade arrow and the row of
 * effects.
 */
using KOB.Effects;
using Get = System.Func<KOB.Minions.FilterOptions, bool>;
using Set = System.Func<KOB.Minions.FilterOptions, bool, KOB.Minions.FilterOptions>;

namespace KOB.Minions;

/// <summary>One switch of <see cref="FilterOptions"/>, as the filter popup shows it.</summary>
/// <param name="Name">The name of its field, which its toggle takes.</param>
/// <param name="Group">The text key of the heading that it stands under.</param>
/// <param name="Label">A text key, or none where the pictures say it all.</param>
public sealed record FilterSwitch(string Name, string Group, Sprite Icon, int IconCount, string? Label, Get Get, Set Set)
{
    /// <summary>In the order of the fields, grouped as the popup shows them.</summary>
    public static IReadOnlyList<FilterSwitch> All { get; } =
    [
        Trait("canLevelUp", "upgrade", "filter_level_up", o => o.CanLevelUp, (o, v) => o with { CanLevelUp = v }),
        Trait("isCeiling", "ceiling", "filter_ceiling", o => o.IsCeiling, (o, v) => o with { IsCeiling = v }),
        Trait("isGround", "ground", "filter_ground", o => o.IsGround, (o, v) => o with { IsGround = v }),
        Trait("isTrap", "trap", "filter_trap", o => o.IsTrap, (o, v) => o with { IsTrap = v }),

        Rarity(0, "common", o => o.IsRarity1, (o, v) => o with { IsRarity1 = v }),
        Rarity(1, "rare", o => o.IsRarity2, (o, v) => o with { IsRarity2 = v }),
        Rarity(2, "epic", o => o.IsRarity3, (o, v) => o with { IsRarity3 = v }),
        Rarity(3, "legendary", o => o.IsRarity4, (o, v) => o with { IsRarity4 = v }),

        Size("Small", o => o.IsSmallSized, (o, v) => o with { IsSmallSized = v }),
        Size("Medium", o => o.IsMediumSized, (o, v) => o with { IsMediumSized = v }),
        Size("Large", o => o.IsLargeSized, (o, v) => o with { IsLargeSized = v }),

        Kind(Element.ORDER, o => o.IsElementOrder, (o, v) => o with { IsElementOrder = v }),
        Kind(Element.CHAOS, o => o.IsElementChaos, (o, v) => o with { IsElementChaos = v }),
        Kind(Element.LIGHT, o => o.IsElementLight, (o, v) => o with { IsElementLight = v }),
        Kind(Element.DEATH, o => o.IsElementDeath, (o, v) => o with { IsElementDeath = v }),
        Kind(Element.NATURE, o => o.IsElementNature, (o, v) => o with { IsElementNature = v }),

        Effect("Freeze", EffectIDs.FREEZE, "effect_freeze", o => o.HasEffectFreeze, (o, v) => o with { HasEffectFreeze = v }),
        Effect("Hold", EffectIDs.HOLD, "effect_hold", o => o.HasEffectHold, (o, v) => o with { HasEffectHold = v }),
        Effect("Burn", EffectIDs.BURN, "effect_fire", o => o.HasEffectBurn, (o, v) => o with { HasEffectBurn = v }),
        Effect("Poison", EffectIDs.POISON, "effect_poison", o => o.HasEffectPoison, (o, v) => o with { HasEffectPoison = v }),
        Effect("Curse1", EffectIDs.CURSE1, "effect_curse1", o => o.HasEffectCurse1, (o, v) => o with { HasEffectCurse1 = v }),
        Effect("Curse2", EffectIDs.CURSE2, "effect_curse2", o => o.HasEffectCurse2, (o, v) => o with { HasEffectCurse2 = v }),
        Effect("Cutpurse", EffectIDs.CUTPURSE, "effect_gold1", o => o.HasEffectCutpurse, (o, v) => o with { HasEffectCutpurse = v }),
        Effect("Midas", EffectIDs.MIDAS, "effect_gold2", o => o.HasEffectMidas, (o, v) => o with { HasEffectMidas = v }),
        Effect("Fear", EffectIDs.FEAR, "effect_fear", o => o.HasEffectFear, (o, v) => o with { HasEffectFear = v }),
        Effect("Panic", EffectIDs.PANIC, "effect_panic", o => o.HasEffectPanic, (o, v) => o with { HasEffectPanic = v }),
    ];

    /// <summary>
    /// Prefixes the folder, so "upgrade" becomes "deck/upgrade"; callers pass the bare name.
    /// </summary>
    public static Sprite Picture(string name) => new($"deck/{name}");

    /// <summary>The picture of a status effect, by its id.</summary>
    public static Sprite EffectPicture(string id) => Picture($"effect-{id}");

    /// <summary>
    /// Takes the switch's name whole, since the traits' names share no pattern to build it from, as
    /// canLevelUp and isTrap show.
    /// </summary>
    private static FilterSwitch Trait(string name, string icon, string label, Get get, Set set) =>
        new(name, "filter_group_traits", Picture(icon), 1, label, get, set);

    // As many gems as the card's frame wears.
    private static FilterSwitch Rarity(int rarity, string name, Get get, Set set) =>
        new($"isRarity{rarity + 1}", "filter_group_rarity", Picture($"gem-{name}"), rarity + 1, null, get, set);

    /// <summary>
    /// One word yields three strings: "Small" gives the name isSmallSized, the picture
    /// deck/size-small and the text key filter_small. Changing the word therefore changes all
    /// three.
    /// </summary>
    private static FilterSwitch Size(string name, Get get, Set set) =>
        new($"is{name}Sized", "filter_group_size", Picture($"size-{name.ToLowerInvariant()}"), 1, $"filter_{name.ToLowerInvariant()}", get, set);

    private static FilterSwitch Kind(Element element, Get get, Set set) => new(
        $"isElement{element.ToString()[0]}{element.ToString()[1..].ToLowerInvariant()}", "filter_group_element", Icons.Of(element),
        1, ElementHelper.MinionLocalizationId(element), get, set);

    /// <summary>
    /// The name, id and label are independent, so none can be derived from another: Burn has the
    /// label effect_fire, and Cutpurse effect_gold1. The id alone picks the picture.
    /// MinionCardFullEffectListView keeps its own list of ids, so an effect added here does not
    /// appear there by itself.
    /// </summary>
    private static FilterSwitch Effect(string name, string id, string label, Get get, Set set) =>
        new($"hasEffect{name}", "filter_group_effect", EffectPicture(id), 1, label, get, set);
}
