using KOB.Time;

namespace KOB.Spells;

/// <summary>What a spell needs of the running game.</summary>
public sealed record SpellServices(
    ITime Time,
    Localizer Localizer,
    Spells Spells,
    Effects.Effects Effects,
    Rooms Rooms,
    Heroes.Heroes Heroes,
    Bosses.Bosses Bosses,
    Minions.Minions Minions);
