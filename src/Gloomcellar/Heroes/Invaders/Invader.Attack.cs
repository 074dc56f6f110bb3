using KOB.Minions;
using KOB.Time;

namespace KOB.Heroes;

public abstract partial class Invader<TSelf>
{
    private readonly List<Minion> found = [];

    /// <summary>Comes with the minions that were hit.</summary>
    public event Action<TSelf, IReadOnlyList<Minion>>? OnAttacked;

    /// <summary>Of one blow, before the elements.</summary>
    public abstract int Damage { get; }

    /// <summary>Whether its cell is one to fight from.</summary>
    public bool CanPerform => battlefield.IsValidActionPosition(Position);

    /// <summary>All whom it could hit now, in the order of its pattern. The next read reuses the list.</summary>
    public IReadOnlyList<Minion> Targets => FindTargets(int.MaxValue);

    /// <summary>Those whom one attack would hit now. The next read reuses the list.</summary>
    public IReadOnlyList<Minion> MaxTargets => FindTargets(MostTargets);

    /// <summary>The minion that a blow would hit first, or none.</summary>
    public Minion? FirstTarget => FindTargets(1) is [var first] ? first : null;

    /// <summary>Seconds between two attacks.</summary>
    public abstract double ActionDuration { get; }

    public double ActionStartTime => stats.ActionTime;
    public double ActionEndTime => ActionStartTime + ActionDuration;
    public double RemainingActionDuration => ActionEndTime - Clock.Time;
    public bool IsPerforming => ActionStartTime > 0;
    public bool IsActionReady => Clock.Time >= ActionEndTime;
    public float ActionProgress => Progress.Of(ActionDuration, RemainingActionDuration);

    /// <summary>Offsets from its own cell, in search order.</summary>
    protected abstract IReadOnlyList<DungeonPosition> Pattern { get; }

    protected abstract int MostTargets { get; }

    public int DamageVsElement(Element element) => (int)(battlefield.ElementDamageFactor(Element, element) * Damage);

    public IReadOnlyList<Minion> MinionsAt(DungeonPosition position) => battlefield.MinionsAt(position);

    public void ResetActionTime() => stats.ActionTime = Clock.Time;

    /// <summary>Attacks if its time has come.</summary>
    /// <returns>False when there is nobody to fight from here, or it is in a panic.</returns>
    public bool Fight()
    {
        if (HasPanic || !CanPerform || MaxTargets is not { Count: > 0 } targets)
        {
            return false;
        }

        if (IsActionReady)
        {
            Attack(targets, damageMulti: 1);
        }

        return true;
    }

    /// <summary>An attack on nobody still takes its time.</summary>
    public void Attack(IReadOnlyList<Minion> minions, float damageMulti)
    {
        // Listeners may keep their list, so they get a copy. A replay has none, and copies nothing.
        var listeners = OnAttacked;
        if (listeners is not null)
        {
            minions = [.. minions];
        }

        for (var i = 0; i < minions.Count; i++)
        {
            hit(minions[i], i, damageMulti);
        }

        ResetActionTime();
        listeners?.Invoke(Self, minions);
    }

    protected abstract bool canHit(Minion minion);

    /// <param name="index">How many this attack has hit before.</param>
    protected abstract void hit(Minion minion, int index, float damageMulti);

    private List<Minion> FindTargets(int most)
    {
        found.Clear();
        var (pattern, position) = (Pattern, Position);
        for (var offset = 0; offset < pattern.Count && found.Count < most; offset++)
        {
            var minions = MinionsAt(position + pattern[offset]);
            for (var i = 0; i < minions.Count && found.Count < most; i++)
            {
                if (canHit(minions[i]) && !found.Contains(minions[i]))
                {
                    found.Add(minions[i]);
                }
            }
        }

        return found;
    }
}
