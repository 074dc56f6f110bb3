/*
 * Builds the status effects in four families, each with its own helper: Hit for minion attacks,
 * Spell, Combo and Potion. Stats supplies neutral values, so an entry names only what it changes.
 * A Hit may list partners, and meeting one adds a further effect, usually one of the Combo family.
 * The helpers fix the effect type and whether the effect ends by itself.
 */
using KOB.Effects;
using static KOB.Effects.EffectConfig;
using static KOB.Effects.EffectIDs;

namespace KOB.Defaults;

/// <summary>The built-in status effects. In their formulas, x is the effect's level.</summary>
internal static class DefaultEffects
{
    /// <summary>
    /// The max keeps low levels at 3.1: at x = 1, 0.8 - 1 is negative and counts as 0. At x = 2 the
    /// result is 3.7.
    /// </summary>
    private const string SpellDuration = "3.1 + max(0.8 * x - 1, 0)";
    /// <summary>
    /// Falls with the level but never to 0.35: 0.6 at x = 0, 0.55 at x = 1, 0.475 at x = 4.
    /// </summary>
    private const string FreezeraySpeed = "0.25 * 1 / (0.25 * x + 1) + 0.35";
    /// <summary>
    /// In seconds: 4 * 3600.
    /// </summary>
    private const string FourHours = "14400";

    /// <summary>
    /// Each pair of effects is entered at both ends with the same result, so the order in which
    /// they land does not matter: FREEZE names BURN and BURN names FREEZE, both adding CANCEL. Keep
    /// both entries in step. The firestorm's tables replace its formulas at level 0, where these
    /// would give 2.1 for the duration and 15 for the drain instead of 3 and 25.
    /// </summary>
    public static EffectsConfig Create() => new(
    [
        Hit(FREEZE, "Freeze", prefab: 0, duration: "10", Stats(attackSpeed: "0.5", moveSpeed: "0.5"), (meets: BURN, adds: CANCEL)),
        Hit(HOLD, "Hold", prefab: 1, duration: "10", Stats(attackSpeed: "0.05", moveSpeed: "0.05")),
        Hit(BURN, "Fire", prefab: 2, duration: "5", Stats(hpDrain: "0.03", interval: "1"), (meets: FREEZE, adds: CANCEL), (meets: FEAR, adds: HASTEN)),
        Hit(POISON, "Poison", prefab: 3, duration: "10", Stats(hpDrain: "0.02", interval: "1"), (meets: CURSE1, adds: FEAR), (meets: CURSE2, adds: FEAR)),
        Hit(CURSE1, "Susceptibility", prefab: 4, duration: "5", Stats(expiration: "0.5"), (meets: POISON, adds: FEAR)),
        Hit(CURSE2, "Susceptibility", prefab: 5, duration: "5", Stats(expiration: "0.25"), (meets: POISON, adds: FEAR)),
        Hit(MIDAS, "Midas", prefab: 6, duration: "10", Stats(drops: "4 "), (meets: PANIC, adds: DROP)),
        Hit(CUTPURSE, "Cutpurse", prefab: 7, duration: "10", Stats(drops: "2")),
        Hit(FEAR, "Fear", prefab: 8, duration: "3", Stats(), (meets: BURN, adds: HASTEN)),
        Hit(PANIC, "Panic", prefab: 9, duration: "7", Stats(), (meets: MIDAS, adds: DROP)),

        Spell(SPELL_TAP, "Tap", prefab: 10, duration: "0.3", Stats(hpDrain: "40 * x", interval: "0.2")),
        Spell(SPELL_FIRE, "Firestorm", prefab: 11, duration: new("3.1 + 1 * (x - 1)", new() { [0] = 3 }),
            Stats(hpDrain: new("25 + 10 * (x - 1)", new() { [0] = 25 }), interval: "1")),
        Spell(SPELL_FREEZE, "Freezeray", prefab: 12, SpellDuration, Stats(attackSpeed: FreezeraySpeed, moveSpeed: FreezeraySpeed)),
        Spell(SPELL_HEAL, "MinionHeal", prefab: 13, SpellDuration, Stats(hpDrain: "50 + x * 25", interval: "1")),

        Combo(DROP, "Drop", prefab: 9, duration: "5 * x", Stats()),
        Combo(CANCEL, "Cancel", prefab: 9, duration: "5 * x", Stats()),
        Combo(HASTEN, "Hasten", prefab: 9, duration: "5 * x", Stats(moveSpeed: "2")),

        Potion(POTION_HEAL, "Regeneration", prefab: 13, Stats(hpDrain: "0.02 + x * 0.01", interval: "1")),
        Potion(POTION_STRENGTHEN, "Strengthen", prefab: 14, Stats(damage: "1.1 + x * 0.01")),
        Potion(POTION_DEFENSE, "Immunity", prefab: 15, Stats(armour: "0.9 - x * 0.01")),
        Potion(POTION_ACID, "Acid", prefab: 16, Stats(damage: "0.02 + x * 0.01", hpDrain: "0.02 + x * 0.01", interval: "1"), wearOff: "0.02"),
    ]);

    /// <summary>
    /// The partner's id becomes the dictionary key, so naming one partner twice throws when the
    /// config is built. No partners gives an empty dictionary.
    /// </summary>
    private static EffectConfig Hit(
        string id, string name, int prefab, string duration, EffectStats stats, params (string meets, string adds)[] combos) =>
        new(id, name, prefab, duration, "0", stats, combos.ToDictionary(), EffectType.MINION, canExpireByItself: true);

    /// <summary>
    /// The duration is an expression and not a string, so that the firestorm can pass a table along
    /// with its formula; plain strings convert.
    /// </summary>
    private static EffectConfig Spell(string id, string name, int prefab, MathParserExpression duration, EffectStats stats) =>
        new(id, name, prefab, duration, "0", stats, [], EffectType.SPELL, canExpireByItself: true);

    /// <summary>
    /// The partner table is empty, so a combination's result sets off no further one.
    /// </summary>
    private static EffectConfig Combo(string id, string name, int prefab, string duration, EffectStats stats) =>
        new(id, name, prefab, duration, "0", stats, [], EffectType.GENERAL, canExpireByItself: true);

    // A potion's effect does not run out by itself: it is ended when the potion's own time is up.
    private static EffectConfig Potion(string id, string name, int prefab, EffectStats stats, string wearOff = "0") =>
        new(id, name, prefab, FourHours, wearOff, stats, [], EffectType.POTION, canExpireByItself: false);

    /// <summary>Whatever is not named leaves the target as it is.</summary>
    private static EffectStats Stats(
        string damage = "1", string attackSpeed = "1", string moveSpeed = "1", string expiration = "1", string drops = "1",
        string armour = "1", MathParserExpression? hpDrain = null, string interval = "0") =>
        new(damage, attackSpeed, moveSpeed, expiration, drops, armour, hpDrain ?? "0", interval);
}
