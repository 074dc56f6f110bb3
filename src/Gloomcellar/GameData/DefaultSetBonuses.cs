/*
 * Builds the default set bonuses: nine for rooms, and two tiers of collection bonus for each of
 * five elements. Create runs both list builders and wraps their results in a new config, so
 * repeated calls share no objects. Room rows go straight to statically imported factories, with
 * AllStats as a shorthand for one of them, while collection rows pass through Collection, which
 * turns two element and value pairs into modifiers. The list builders hold only numbers and ids,
 * so tuning is done there.
 */
using KOB.SetBonuses;
using static KOB.Element;
using static KOB.SetBonuses.AssemblySetBonusConfig;
using static KOB.SetBonuses.ElementModifierType;

namespace KOB.Defaults;

internal static class DefaultSetBonuses
{
    public static SetBonusesConfig Create() => new(RoomBonuses(), CollectionBonuses());

    // Each row ends with the bonus and what every further level adds to it.
    private static List<AssemblySetBonusConfig> RoomBonuses() =>
    [
        ELEMENT("assembly_element_1", "assembly_element_1", spriteID: 0, DEATH, elementCount: 4, new(Attack: 0.1f), new(Attack: 0.02f)),
        ELEMENT("assembly_element_2", "assembly_element_2", spriteID: 1, NATURE, elementCount: 4, new(HP: 0.1f), new(HP: 0.02f)),
        ELEMENT("assembly_element_3", "assembly_element_3", spriteID: 2, ORDER, elementCount: 4, new(Regen: 0.1f), new(Regen: 0.02f)),
        ELEMENT("assembly_element_4", "assembly_element_4", spriteID: 3, CHAOS, elementCount: 4, new(Speed: 0.1f), new(Speed: 0.02f)),
        ELEMENT("assembly_element_5", "assembly_element_5", spriteID: 4, LIGHT, elementCount: 4, new(Defense: 0.1f), new(Defense: 0.02f)),
        TRAPS("assembly_traps_1", "assembly_traps_1", spriteID: 5, trapCount: 4, new(Attack: 0.1f), new(Attack: 0.05f)),
        CEILING("assembly_ceiling_1", "assembly_ceiling_1", spriteID: 6, ceilingCount: 4, new(Defense: 0.1f), new(Defense: 0.02f)),
        SAME("assembly_same_1", "assembly_same_1", spriteID: 7, sameCount: 4, AllStats(0.05f), AllStats(0.05f)),
        EFFECTS("assembly_effect_1", "assembly_effect_1", spriteID: 8, effectCount: 4, new(Effect: 0.1f), new(Effect: 0.02f)),
    ];

    // Minions attack the element they beat and resist the one that beats them; only the second tier of Order resists Chaos.
    private static List<CollectionSetBonusConfig> CollectionBonuses() =>
    [
        Collection("collection_element_1_1", sprite: 0, DEATH, kinds: 10, attack: (NATURE, 0.25f), resistance: (LIGHT, 0.1f)),
        Collection("collection_element_1_2", sprite: 0, DEATH, kinds: 21, attack: (NATURE, 0.5f), resistance: (LIGHT, 0.2f)),
        Collection("collection_element_2_1", sprite: 1, NATURE, kinds: 10, attack: (ORDER, 0.25f), resistance: (DEATH, 0.1f)),
        Collection("collection_element_2_2", sprite: 1, NATURE, kinds: 17, attack: (ORDER, 0.5f), resistance: (DEATH, 0.2f)),
        Collection("collection_element_3_1", sprite: 2, ORDER, kinds: 10, attack: (CHAOS, 0.25f), resistance: (NATURE, 0.1f)),
        Collection("collection_element_3_2", sprite: 2, ORDER, kinds: 14, attack: (CHAOS, 0.5f), resistance: (CHAOS, 0.2f)),
        Collection("collection_element_4_1", sprite: 3, CHAOS, kinds: 10, attack: (LIGHT, 0.25f), resistance: (ORDER, 0.1f)),
        Collection("collection_element_4_2", sprite: 3, CHAOS, kinds: 18, attack: (LIGHT, 0.5f), resistance: (ORDER, 0.2f)),
        Collection("collection_element_5_1", sprite: 4, LIGHT, kinds: 10, attack: (DEATH, 0.25f), resistance: (CHAOS, 0.1f)),
        Collection("collection_element_5_2", sprite: 4, LIGHT, kinds: 18, attack: (DEATH, 0.5f), resistance: (CHAOS, 0.2f)),
    ];

    /// <summary>
    /// Gives five stats the same share and leaves Effect at its default, although another room
    /// bonus does raise Effect. Its one user passes 0.05 both as the bonus and as the step per
    /// level, where the other rows use a step smaller than their bonus.
    /// </summary>
    private static AssemblySetBonus AllStats(float share) =>
        new(Attack: share, Defense: share, HP: share, Speed: share, Regen: share);

    /// <summary>
    /// The id doubles as the name, so changing one changes both. Each tuple becomes one modifier
    /// for the collected element against a single other element: the first row yields ATTACK 0.25
    /// for DEATH against NATURE and RESISTANCE 0.1 for DEATH against LIGHT.
    /// </summary>
    private static CollectionSetBonusConfig Collection(
        string id, int sprite, Element element, int kinds,
        (Element Against, float Value) attack, (Element Against, float Value) resistance) =>
        new(id, name: id, sprite, element, kinds,
        [
            new(ATTACK, element, ModifyAll: false, attack.Against, AgainstAll: false, attack.Value),
            new(RESISTANCE, element, ModifyAll: false, resistance.Against, AgainstAll: false, resistance.Value),
        ]);
}
