using KOB.Bosses;
using KOB.Drops;
using KOB.Heroes;
using KOB.Spells;

namespace Gloomcellar.Playtest;

/// <summary>What has happened in the fight since the driver started, counted from the controllers' own events.</summary>
public sealed class Tally
{
    public int HeroesKilled { get; internal set; }
    public int BossesKilled { get; internal set; }

    /// <summary>Drops that the pointer went over. Those left lying are collected when their time is up, and not counted.</summary>
    public int DropsPickedUp { get; internal set; }

    /// <summary>Casts by the spell's kind: "Tap", "Fire", "Freeze" or "Heal".</summary>
    public Dictionary<string, int> Casts { get; } = [];

    internal void CountCast(Spell spell)
    {
        var kind = spell.GetType().Name.Replace("Spell", "", StringComparison.Ordinal);
        Casts[kind] = Casts.GetValueOrDefault(kind) + 1;
    }
}

public sealed partial class Driver
{
    // The controllers last listened to; a relaunch brings new ones.
    private (Heroes? Heroes, Bosses? Bosses, Drops? Drops, Spells? Spells) counted;

    public Tally Tally { get; } = new();

    private void ListenForTally()
    {
        if (NewlyFound(counted.Heroes) is { } heroes)
        {
            heroes.OnKilled += _ => Tally.HeroesKilled++;
            counted.Heroes = heroes;
        }

        if (NewlyFound(counted.Bosses) is { } bosses)
        {
            bosses.OnKilled += _ => Tally.BossesKilled++;
            counted.Bosses = bosses;
        }

        if (NewlyFound(counted.Drops) is { } drops)
        {
            drops.OnPickup += drop => Tally.DropsPickedUp += drop.IsPickedUp ? 1 : 0;
            counted.Drops = drops;
        }

        if (NewlyFound(counted.Spells) is { } spells)
        {
            spells.OnCastOnHero += (spell, _) => Tally.CountCast(spell);
            spells.OnCastOnBoss += (spell, _) => Tally.CountCast(spell);
            spells.OnCastOnBossHitZone += (spell, _, _) => Tally.CountCast(spell);
            spells.OnCastOnRoom += (spell, _) => Tally.CountCast(spell);
            counted.Spells = spells;
        }
    }

    // The scene's controller of the type where it is another than the one counted. A game has one of each, so the scene is
    // searched, which every frame would take a fifth of a long playtest, only until it is found and again once it has gone.
    private T? NewlyFound<T>(T? listened) where T : Component =>
        listened is { IsDestroyed: false, Object.IsActiveInScene: true } && listened.Scene == Scene
            ? null
            : Scene.Find<T>() is { } found && found != listened ? found : null;
}
