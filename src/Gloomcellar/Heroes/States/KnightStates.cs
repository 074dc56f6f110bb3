using KOB.Minions;

namespace KOB.Heroes;

/// <summary>A knight that is slowed, or sees nobody to charge at, loses its order.</summary>
public sealed class KnightMoveState : HeroMoveState
{
    protected override HeroState? specialState(Hero hero) =>
        hero.TakeSpecialOrder() && !hero.IsAffectedBySlowingEffect && targetForChargeAttack(hero) is { } target
            ? new KnightSpecialState(target.Position)
            : null;

    protected override HeroState attackState() => new KnightAttackState();

    private static Minion? targetForChargeAttack(Hero knight)
    {
        var range = knight.Config.SpecialStats;
        var first = (int)MathF.Floor(range.MinTriggerRange);
        var cells = (int)MathF.Floor(range.MaxTriggerRange - range.MinTriggerRange);

        // Minions do not overlap, so the first one found is also the one anchored nearest.
        for (var ahead = first; ahead < first + cells; ahead++)
        {
            var cell = knight.Position + new DungeonPosition(ahead, 0);
            if (knight.MinionsAt(cell) is [var minion, ..] && minion.IsAttackableBy(knight))
            {
                return minion;
            }
        }

        return null;
    }
}

public sealed class KnightAttackState : HeroAttackState
{
    protected override HeroState moveState() => new KnightMoveState();
}

/// <summary>Runs to where a minion stood, and deals a mighty blow to whoever is there by then.</summary>
public sealed class KnightSpecialState(DungeonPosition chargePosition) : HeroSpecialState
{
    public override HeroState OnUpdate(Hero owner)
    {
        owner.NotifySpecialUpdate();
        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        if (hasReached(owner, chargePosition))
        {
            owner.Attack(owner.MaxTargets, owner.SpecialEffect);
            return new KnightAttackState();
        }

        stepTowards(owner, chargePosition);
        return this;
    }

    // The first step is a wind-up on the spot: the knight is still heading for the cell that it has just reached.
    protected override void begin(Hero hero)
    {
        hero.TemporaryMoveFactor = hero.Config.SpecialStats.Speed;
        hero.Move();
        hero.BattleLog?.Info($"{hero.Name} at {hero.Position} charges at {chargePosition}");
    }
}
