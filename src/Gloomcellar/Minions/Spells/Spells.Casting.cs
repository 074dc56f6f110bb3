using KOB.Bosses;
using KOB.Heroes;
using KOB.Minions;

namespace KOB.Spells;

// What a click on a room, a hero or a boss casts. Quests count these events, so they are raised only for a real cast.
public sealed partial class Spells
{
    public event Action<Spell, Hero>? OnCastOnHero;
    public event Action<Spell, Boss>? OnCastOnBoss;
    public event Action<Spell, Boss, BossHitZone>? OnCastOnBossHitZone;
    public event Action<Spell, Room>? OnCastOnRoom;

    /// <summary>A sweep is done with one room. The list also holds those who shrugged the spell off.</summary>
    public event Action<Spell, IReadOnlyList<Hero>>? OnHeroesAffected;

    /// <inheritdoc cref="OnHeroesAffected"/>
    public event Action<Spell, IReadOnlyList<Minion>>? OnMinionsAffected;

    /// <summary>The selected spell, provided that it is owned and the run clock runs.</summary>
    private Spell? Armed => gameTime.IsRunning && Selected is { IsUnlocked: true } ? Selected : null;

    /// <summary>While a room spell cools down, the player still has the tap, and that without its own cooldown.</summary>
    private Spell? SpellForFigure => Armed switch
    {
        { IsReady: true } ready => ready,
        { Type: not SpellConfig.SpellType.Hero } => TapSpell,
        _ => null,
    };

    /// <summary>A hit zone takes every click.</summary>
    private Spell? SpellForHitZone => Armed switch
    {
        null => null,
        { IsReady: true, Type: SpellConfig.SpellType.Hero } ready => ready,
        _ => TapSpell,
    };

    public void Cast(Room room)
    {
        if (Armed is { IsReady: true, Type: SpellConfig.SpellType.Room } spell && spell.Cast(room))
        {
            OnCastOnRoom?.Invoke(spell, room);
        }
    }

    public void Cast(Hero hero)
    {
        if (SpellForFigure is { } spell && spell.Cast(hero))
        {
            OnCastOnHero?.Invoke(spell, hero);
        }
    }

    public void Cast(Boss boss)
    {
        if (SpellForFigure is { } spell && spell.Cast(boss))
        {
            OnCastOnBoss?.Invoke(spell, boss);
        }
    }

    public void Cast(Boss boss, BossHitZone hitZone)
    {
        if (SpellForHitZone is { } spell && spell.Cast(boss, hitZone))
        {
            OnCastOnBossHitZone?.Invoke(spell, boss, hitZone);
        }
    }

    public void ReportAffectedHeroes(Spell spell, IReadOnlyList<Hero> heroes) => OnHeroesAffected?.Invoke(spell, heroes);

    public void ReportAffectedMinions(Spell spell, IReadOnlyList<Minion> minions) => OnMinionsAffected?.Invoke(spell, minions);
}
