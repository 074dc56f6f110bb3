/*
 * Tracks spells in two ways: two quests count casts of the freeze or the heal spell, and four
 * count the heroes or minions that a spell reaches. Those four read their target spell, and two of
 * them a target element, from the quest's parameters, and share the checks in SpellQuests. An
 * event must pass the spell test, and the element test where there is one, before it raises
 * Progress. For CanBeSelected, the two cast quests ask Spells whether the spell is owned, while
 * the other four look at the flags of the rooms' bonus.
 */
using KOB.Heroes;
using KOB.Minions;
using KOB.Spells;
using KOB.Time;

namespace KOB.DailyQuests;

// The quests of the spells. A quest that needs the fire, freeze or heal spell is drawn only while the rooms' bonus lets
// that spell be had at all.

public sealed class UseFreezeSpellXTimes(DailyQuestData data, GameTime gameTime, Spells.Spells spells)
    : DailyQuest(data, gameTime), ITrackSpellUsed
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.UseFreezeSpellXTimes, (data, game) => new UseFreezeSpellXTimes(data, game.GameTime, game.Spells));

    public override string LocalizationKey => "usefreezespellxtimes";
    public override string NameLocalizationKey => "dailyquest_name_usefreezespell";
    public override bool CanBeSelected => spells.IsOwned(SpellData.SPELL_FREEZE_ID);

    public void TrackSpellUsed(Spell spell)
    {
        // Tests the class of the spell, where SpellQuests compares config ids. A matching cast is
        // one step, whatever it reached.
        if (spell is FreezeSpell)
        {
            Progress++;
        }
    }
}

public sealed class UseHealSpellXTimes(DailyQuestData data, GameTime gameTime, Spells.Spells spells)
    : DailyQuest(data, gameTime), ITrackSpellUsed
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.UseHealSpellXTimes, (data, game) => new UseHealSpellXTimes(data, game.GameTime, game.Spells));

    public override string LocalizationKey => "usehealspellxtimes";
    public override string NameLocalizationKey => "dailyquest_name_usehealspell";
    public override bool CanBeSelected => spells.IsOwned(SpellData.SPELL_HEAL_ID);

    public void TrackSpellUsed(Spell spell)
    {
        // The targets are no part of this call, so a cast counts once even if it heals nobody.
        if (spell is HealSpell)
        {
            Progress++;
        }
    }
}

/// <summary>A step for each hero of the element that the fire or the freeze spell reaches.</summary>
public sealed class AffectXHeroesOfYElementWithZSpell(DailyQuestData data, GameTime gameTime, Rooms rooms)
    : DailyQuest(data, gameTime), ITrackHeroesAffected
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.AffectXHeroesOfTypeYWithZSpell, (data, game) => new AffectXHeroesOfYElementWithZSpell(data, game.GameTime, game.Rooms));

    /// <summary>
    /// The element is at position 0 and the spell at position 1. AffectXHeroesWithYSpell keeps its
    /// spell at position 0, so the parameters of one quest do not fit the other.
    /// </summary>
    public Element TargetElement
    {
        get => (Element)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public SpellType TargetSpell
    {
        get => (SpellType)Parameter(1);
        set => SetParameter(1, (int)value);
    }

    public override string LocalizationKey => "affectxheroesofyelementwithzspell";

    /// <summary>
    /// The element and the spell id both go into the key, so each combination has a title of its
    /// own.
    /// </summary>
    public override string NameLocalizationKey =>
        "dailyquest_name_affect_heroes_" + Lower(TargetElement) + "_spell_" + Spells.Spells.GetSpellId(TargetSpell);

    public override bool CanBeSelected => SpellQuests.AllowsHeroSpell(rooms, TargetSpell);

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
    [
        .. base.GetLocalizationKeys(),
        (true, ElementHelper.HeroLocalizationId(TargetElement)),
        (true, Spells.Spells.GetSpellLocalizationId(TargetSpell)),
    ];

    public void TrackHeroesAffected(Spell spell, IReadOnlyList<Hero> heroes)
    {
        // The spell is the same for all the heroes of the call, so it is tested once, before the
        // loop.
        if (!SpellQuests.IsHeroSpell(spell, TargetSpell))
        {
            return;
        }

        foreach (var hero in heroes)
        {
            if (hero.Element == TargetElement)
            {
                // Raised hero by hero: if a cast reaches five heroes and three have the element,
                // Progress is assigned three times, by one each.
                Progress++;
            }
        }
    }
}

/// <summary>A step for each minion of the element that the heal spell reaches.</summary>
public sealed class AffectXMinionsOfYElementWithZSpell(DailyQuestData data, GameTime gameTime, Rooms rooms)
    : DailyQuest(data, gameTime), ITrackMinionsAffected
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.AffectXMinionsOfTypeYWithZSpell, (data, game) => new AffectXMinionsOfYElementWithZSpell(data, game.GameTime, game.Rooms));

    /// <summary>
    /// The same layout as in the hero quest of this kind: element first, then spell.
    /// </summary>
    public Element TargetElement
    {
        get => (Element)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public SpellType TargetSpell
    {
        get => (SpellType)Parameter(1);
        set => SetParameter(1, (int)value);
    }

    public override string LocalizationKey => "affectxminionsofyelementwithzspell";

    public override string NameLocalizationKey =>
        "dailyquest_name_affect_minions_" + Lower(TargetElement) + "_spell_" + Spells.Spells.GetSpellId(TargetSpell);

    /// <summary>
    /// Only Heal can pass. Parameters that name fire or freeze keep the quest from being selected,
    /// whatever the rooms grant.
    /// </summary>
    public override bool CanBeSelected => TargetSpell == SpellType.Heal && rooms.Bonus.HealingSpell;

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
    [
        .. base.GetLocalizationKeys(),
        (true, ElementHelper.MinionLocalizationId(TargetElement)),
        (true, Spells.Spells.GetSpellLocalizationId(TargetSpell)),
    ];

    public void TrackMinionsAffected(Spell spell, IReadOnlyList<Minion> minions)
    {
        // A heal cast does not count by itself: the quest's target must be Heal too.
        if (!SpellQuests.IsHealSpell(spell, TargetSpell))
        {
            return;
        }

        foreach (var minion in minions)
        {
            // Minions of other elements in the same cast are passed over, and the rest still
            // count.
            if (minion.Element == TargetElement)
            {
                Progress++;
            }
        }
    }
}

/// <summary>All the heroes that one fire or freeze spell reaches, in one step.</summary>
public sealed class AffectXHeroesWithYSpell(DailyQuestData data, GameTime gameTime, Rooms rooms)
    : DailyQuest(data, gameTime), ITrackHeroesAffected
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.AffectXHeroesWithYSpell, (data, game) => new AffectXHeroesWithYSpell(data, game.GameTime, game.Rooms));

    /// <summary>
    /// The only parameter, at position 0, since this quest has no element.
    /// </summary>
    public SpellType TargetSpell
    {
        get => (SpellType)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public override string LocalizationKey => "affectxheroeswithyspell";
    public override string NameLocalizationKey => "dailyquest_name_affect_heroes_spell_" + Spells.Spells.GetSpellId(TargetSpell);
    public override bool CanBeSelected => SpellQuests.AllowsHeroSpell(rooms, TargetSpell);

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
        [.. base.GetLocalizationKeys(), (true, Spells.Spells.GetSpellLocalizationId(TargetSpell))];

    public void TrackHeroesAffected(Spell spell, IReadOnlyList<Hero> heroes)
    {
        // The count is tested as well, so a cast that reaches nobody leaves Progress unassigned.
        if (SpellQuests.IsHeroSpell(spell, TargetSpell) && heroes.Count > 0)
        {
            // Five heroes reached take progress from 4 to 9 in one assignment, whatever their
            // elements.
            Progress += heroes.Count;
        }
    }
}

/// <summary>All the minions that one heal spell reaches, in one step.</summary>
public sealed class AffectXMinionsWithYSpell(DailyQuestData data, GameTime gameTime, Rooms rooms)
    : DailyQuest(data, gameTime), ITrackMinionsAffected
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.AffectXMinionsWithYSpell, (data, game) => new AffectXMinionsWithYSpell(data, game.GameTime, game.Rooms));

    public SpellType TargetSpell
    {
        get => (SpellType)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public override string LocalizationKey => "affectxminionswithyspell";

    public override string NameLocalizationKey =>
        "dailyquest_name_affect_minions_spell_" + Spells.Spells.GetSpellId(TargetSpell);

    /// <summary>
    /// As in the quest with an element, only Heal together with the rooms' healing bonus passes.
    /// </summary>
    public override bool CanBeSelected => TargetSpell == SpellType.Heal && rooms.Bonus.HealingSpell;

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
        [.. base.GetLocalizationKeys(), (true, Spells.Spells.GetSpellLocalizationId(TargetSpell))];

    public void TrackMinionsAffected(Spell spell, IReadOnlyList<Minion> minions)
    {
        // Both the right spell and at least one minion are needed before Progress is touched.
        if (SpellQuests.IsHealSpell(spell, TargetSpell) && minions.Count > 0)
        {
            Progress += minions.Count;
        }
    }
}

/// <summary>
/// The shared spell checks of the quests that count heroes or minions. A new target spell has to be
/// added to the test of the cast and to the test for selection, or its quest would be drawn without
/// progressing, or never be drawn.
/// </summary>
internal static class SpellQuests
{
    /// <summary>
    /// The cast and the target must name the same spell: a freeze cast gives false for a quest that
    /// targets Fire. For a target of Heal the result is false whatever was cast.
    /// </summary>
    public static bool IsHeroSpell(Spell spell, SpellType target) =>
        (spell.ConfigID == SpellData.SPELL_FIRE_ID && target == SpellType.Fire) ||
        (spell.ConfigID == SpellData.SPELL_FREEZE_ID && target == SpellType.Freeze);

    public static bool IsHealSpell(Spell spell, SpellType target) =>
        spell.ConfigID == SpellData.SPELL_HEAL_ID && target == SpellType.Heal;

    /// <summary>
    /// The bonus flag for Freeze is named IceSpell. A target other than Fire or Freeze gives false.
    /// </summary>
    public static bool AllowsHeroSpell(Rooms rooms, SpellType target) =>
        (target == SpellType.Fire && rooms.Bonus.FireSpell) || (target == SpellType.Freeze && rooms.Bonus.IceSpell);
}
