using KOB.Bosses;
using KOB.Time;

namespace KOB.Minions;

public sealed partial class Minion
{
    // The two outer columns on each side of a room are never attacked.
    private const int FirstAttackedColumn = 2;
    private const int LastAttackedColumn = 5;

    private readonly DungeonPosition[] reach;
    private readonly RoomData? onlyRoomInReach;
    private readonly List<ITargetable> found = [];

    /// <summary>Comes with all who were hit, the killed among them.</summary>
    public event Action<Minion, IReadOnlyList<ITargetable>>? OnAttacked;

    /// <summary>Of a monster. Worked out at every read, so upgrades and bonuses act at once.</summary>
    public int Damage =>
        (int)(stats.DamageFactor * minions.DamageStat(Config, ClassData.Refinements, Levels.AttackLevel) * (1 + SetBonus.Attack)
            + 0.5f);

    /// <summary>All whom it could hit now, in the order of its pattern. The next read reuses the list.</summary>
    public IReadOnlyList<ITargetable> Targets => FindTargets(int.MaxValue);

    /// <summary>Those whom one attack would hit now. The next read reuses the list.</summary>
    public IReadOnlyList<ITargetable> MaxTargets => FindTargets(Config.Attack.MaxTargets);

    public double ActionStartTime => stats.AttackTime;
    public double ActionDuration => Config.Stats.AttackDuration * (1 - SetBonus.Speed);
    public double ActionEndTime => ActionStartTime + ActionDuration;
    public double RemainingActionDuration => ActionEndTime - time.Time;
    public bool IsActionReady => time.Time >= ActionEndTime;
    public float ActionProgress => Progress.Of(ActionDuration, RemainingActionDuration);

    private bool IsRoomClear => onlyRoomInReach is { HeroIDs.Count: 0, BossIDs.Count: 0 };

    public int DamageVsElement(Element element) => (int)(minions.ElementDamageFactor(Element, element) * Damage);

    public void Attack() => Attack(MaxTargets);

    public void Attack(ITargetable target) => Attack([target]);

    public void Attack(IReadOnlyList<ITargetable> targets)
    {
        // Listeners may keep their list, so they get a copy. A replay has none, and copies nothing.
        var listeners = OnAttacked;
        if (listeners is not null)
        {
            targets = [.. targets];
        }

        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            target.ReceiveDamageFrom(this, IsTrap ? TrapDamageTo(target) : DamageVsElement(target.Element));
            RollEffects(target);
        }

        minions.GainExperience(this);
        stats.AttackTime = time.Time;
        listeners?.Invoke(this, targets);
    }

    // A share of what the target has left. Upgrades, bonuses, potions and elements play no part.
    private int TrapDamageTo(ITargetable target)
    {
        var share = minions.RefinedTrapPercentDamage(Config, ClassData.Refinements) * target.GetHP();
        var factor = target is Boss ? minions.BossPercentDamageFactor : 1;
        return Math.Max((int)(factor * share), (int)minions.MinTrapDamage[Config.Rarity]);
    }

    private void RollEffects(ITargetable target)
    {
        foreach (var proc in Config.Effects)
        {
            if (minions.Scene.Random.Value <= proc.ProcChance * target.EffectSusceptibility)
            {
                target.ApplyEffect(effects.Model(effects.Config(proc.ID)));
            }
        }
    }

    private DungeonPosition[] CellsInReach() =>
    [
        .. Config.Attack.Pattern
            .Select(offset => Position + offset)
            .Where(cell => cell.Converted.InRoomPosition.X is >= FirstAttackedColumn and <= LastAttackedColumn)
            .Distinct(),
    ];

    private List<ITargetable> FindTargets(int most)
    {
        found.Clear();
        if (IsRoomClear)
        {
            return found;
        }

        for (var i = 0; i < reach.Length && found.Count < most; i++)
        {
            Collect(minions.HeroesAt(reach[i]), most);
            if (onlyRoomInReach is not { BossIDs.Count: 0 })
            {
                Collect(minions.BossesAt(reach[i]), most);
            }
        }

        return found;
    }

    private void Collect<T>(IReadOnlyList<T> candidates, int most) where T : ITargetable
    {
        for (var i = 0; i < candidates.Count && found.Count < most; i++)
        {
            if (candidates[i].IsAttackableBy(this))
            {
                found.Add(candidates[i]);
            }
        }
    }
}
