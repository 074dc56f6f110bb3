/*
 * Defines the four built-in spells and returns them in a new list on each call. Costs, cooldowns
 * and room counts are formulas kept as text, so the compiler does not catch a mistake in them.
 * Where a formula fails at low levels, a table beside it gives the values for those levels.
 */
using KOB.Effects;
using KOB.Spells;

namespace KOB.Defaults;

/// <summary>The built-in spells. In their formulas, x is the spell's current level, 0 until it is bought.</summary>
internal static class DefaultSpells
{
    /// <summary>
    /// List order and sortIndex differ: freeze stands before fire but sorts after it. Fire shows
    /// why the tables are needed: at level 0 its cost formula would give 34,500 instead of 2,500,
    /// and its room formula 0 instead of 1. From level 3 the cost formula takes over with 7,500,
    /// then 10,500.
    /// </summary>
    public static List<SpellConfig> Create() =>
    [
        new(SpellData.SPELL_TAP_ID, sortIndex: 0, name: "name_spell_tap", description: "description_spell_tap",
            SpellConfig.SpellType.Hero, spriteID: 0, roomSpellPrefabID: 0, [EffectIDs.SPELL_TAP],
            cost: "2500 + x * x * 1000",
            coolDownDuration: "0.1",
            roomsAffected: "1 + x",
            waitFrames: 0, roomSpeed: 0),

        new(SpellData.SPELL_FREEZE_ID, sortIndex: 2, name: "name_spell_freeze", description: "description_spell_freeze",
            SpellConfig.SpellType.Room, spriteID: 2, roomSpellPrefabID: 1, [EffectIDs.SPELL_FREEZE],
            cost: "2500 + x * x * 1000",
            coolDownDuration: "15 + 5 * floor(x / 2)",
            roomsAffected: "1 + x / 5",
            waitFrames: 2, roomSpeed: 0.3f),

        new(SpellData.SPELL_FIRE_ID, sortIndex: 1, name: "name_spell_fire", description: "description_spell_fire",
            SpellConfig.SpellType.Room, spriteID: 1, roomSpellPrefabID: 0, [EffectIDs.SPELL_FIRE],
            cost: new("7500 + (x - 3) * (x - 3) * 3000", new() { [0] = 2500, [1] = 3500, [2] = 5000 }),
            coolDownDuration: new("10 + 5 * floor(x / 2)", new() { [0] = 10 }),
            roomsAffected: new("1 + floor((x - 1) / 5)", new() { [0] = 1 }),
            waitFrames: 5, roomSpeed: 0.3f),

        new(SpellData.SPELL_HEAL_ID, sortIndex: 3, name: "name_spell_heal", description: "description_spell_heal",
            SpellConfig.SpellType.Room, spriteID: 3, roomSpellPrefabID: 2, [EffectIDs.SPELL_HEAL],
            cost: "7500 + x * x * 3000",
            coolDownDuration: "15 + 5 * floor(x / 2)",
            roomsAffected: "1 + x / 5",
            waitFrames: 1, roomSpeed: 0.3f),
    ];
}
