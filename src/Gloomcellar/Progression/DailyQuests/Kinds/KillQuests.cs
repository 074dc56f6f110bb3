/*
 * Counts killed heroes by the source of the killing blow, in one of the two quests also by the
 * hero's element. Each quest has a static Kind that ties its quest type to a factory, and it reads
 * what to look for from the quest's parameters. A kill arrives through TrackHeroKilled, which
 * compares the hero with those parameters and raises Progress by one on a match.
 */
using KOB.Heroes;
using KOB.Time;

namespace KOB.DailyQuests;

/// <summary>Heroes of one element, killed by one source: the blow that killed a hero names it.</summary>
public sealed class KillXHeroesOfYElementWithZDamageSource(DailyQuestData data, GameTime gameTime)
    : DailyQuest(data, gameTime), ITrackHeroKilled
{
    /// <summary>
    /// The factory checks the parameters before it builds anything and returns null for a bad
    /// record, so a quest made here has both of its positions filled.
    /// </summary>
    internal static readonly DailyQuestKind Kind = new(
        DailyQuestType.KillXHeroesOfYTypeWithZDamageSource,
        (data, game) => AreParametersValid(data.AdditionalParameters) ? new KillXHeroesOfYElementWithZDamageSource(data, game.GameTime) : null);

    /// <summary>
    /// Kept as a number at position 0, with the damage source at position 1. AreParametersValid
    /// reads the pair in the same order, so the positions must change together.
    /// </summary>
    public Element TargetElement
    {
        get => (Element)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public DamageSource DamageSource
    {
        get => (DamageSource)Parameter(1);
        set => SetParameter(1, (int)value);
    }

    public override string LocalizationKey => "killxheroesofyelementwithzdamagesource";

    public override string NameLocalizationKey =>
        "dailyquest_name_kill_" + Lower(TargetElement) + "_" + Lower(DamageSource);

    /// <summary>Only a record with an element and a damage source, both of them real ones, makes this quest.</summary>
    public static bool AreParametersValid(int[]? parameters) =>
        parameters is [var element, var source] && Enum.IsDefined((Element)element) && Enum.IsDefined((DamageSource)source);

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
    [
        .. base.GetLocalizationKeys(),
        (true, ElementHelper.HeroLocalizationId(TargetElement)),
        (true, DamageSourceHelper.GetLocalizationKey(DamageSource)),
    ];

    public void TrackHeroKilled(Hero hero)
    {
        // Both tests must hold: a hero of the right element killed by another source adds nothing.
        if (hero.Element == TargetElement && hero.LastDamagedBy == DamageSource)
        {
            Progress++;
        }
    }
}

/// <summary>Heroes of any element, killed by one source.</summary>
public sealed class KillXHeroesWithYDamageSource(DailyQuestData data, GameTime gameTime)
    : DailyQuest(data, gameTime), ITrackHeroKilled
{
    internal static readonly DailyQuestKind Kind =
        new(DailyQuestType.KillXHeroesWithYDamageSource, (data, game) => new KillXHeroesWithYDamageSource(data, game.GameTime));

    /// <summary>
    /// Sits at position 0 here, because no element comes before it.
    /// </summary>
    public DamageSource DamageSource
    {
        get => (DamageSource)Parameter(0);
        set => SetParameter(0, (int)value);
    }

    public override string LocalizationKey => "killxheroeswithydamagesource";

    // One title for all sources; the description names the source.
    public override string NameLocalizationKey => "dailyquest_name_kill_hero_spelltap";

    public override List<(bool Localize, string Key)> GetLocalizationKeys() =>
        [.. base.GetLocalizationKeys(), (true, DamageSourceHelper.GetLocalizationKey(DamageSource))];

    public void TrackHeroKilled(Hero hero)
    {
        if (hero.LastDamagedBy == DamageSource)
        {
            Progress++;
        }
    }
}
