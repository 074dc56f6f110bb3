/*
 * Ties each kind of effect together by one string: the configuration entry's id, the ConfigID in
 * saved records, and the case in Effects.Create that chooses the class. A changed value therefore
 * has to change in the configuration too, and records saved under the old one no longer find their
 * entry.
 */
namespace KOB.Effects;

/// <summary>The ids of the status effects.</summary>
public static class EffectIDs
{
    public const string FREEZE = "freeze";
    public const string HOLD = "hold";
    /// <summary>
    /// The text is what gets compared with the configuration, so it stays "fire" although the
    /// constant is called BURN.
    /// </summary>
    public const string BURN = "fire";
    public const string POISON = "poison";
    public const string CURSE1 = "curse1";
    public const string CURSE2 = "curse2";
    public const string MIDAS = "midas";
    public const string CUTPURSE = "cutpurse";
    public const string FEAR = "fear";
    public const string PANIC = "panic";

    public const string SPELL_TAP = "spelltap";
    public const string SPELL_FIRE = "spellfire";
    public const string SPELL_FREEZE = "spellfreeze";
    public const string SPELL_HEAL = "spellminionheal";

    public const string DROP = "drop";
    public const string CANCEL = "cancel";
    public const string HASTEN = "hasten";

    public const string POTION_HEAL = "potionheal";
    public const string POTION_STRENGTHEN = "potionstrength";
    public const string POTION_DEFENSE = "potiondefense";
    public const string POTION_ACID = "potionacid";
}
