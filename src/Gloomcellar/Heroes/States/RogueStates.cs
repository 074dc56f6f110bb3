/*
 * Three states pass a rogue between them. Walking gives way to the sprint when an order is taken,
 * or to standing at a wide minion, and both of those lead back to walking.
 */
namespace KOB.Heroes;

/// <summary>A rogue strikes in passing, and stops only for a minion too wide to slip by.</summary>
public sealed class RogueMoveAndAttackState : HeroMoveState
{
    public override HeroState OnUpdate(Hero owner)
    {
        // The result is ignored, so a fight never holds the rogue in place. This runs on every
        // update, even between two cells.
        owner.Fight();
        return base.OnUpdate(owner);
    }

    protected override HeroState? specialState(Hero hero) =>
        hero.TakeSpecialOrder() ? new RogueSpecialState(hero.DrawSpecialDestination()) : null;

    /// <summary>
    /// With no target, or one of width 1, the rogue walks on; a width of 2 stops it.
    /// </summary>
    protected override bool stopsToFight(Hero hero) => hero.FirstTarget is { Width: > 1 };

    protected override HeroState attackState() => new RogueAttackState();
}

public sealed class RogueAttackState : HeroAttackState
{
    protected override HeroState moveState() => new RogueMoveAndAttackState();
}

/// <summary>Sprints past everything, striking on each cell that it can.</summary>
public sealed class RogueSpecialState(DungeonPosition targetPosition) : HeroSpecialState
{
    public override HeroState OnUpdate(Hero owner)
    {
        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        // Comes after the wait for the step, so the sprint strikes once per cell, the last one
        // included.
        owner.Fight();
        if (hasReached(owner, targetPosition))
        {
            return new RogueMoveAndAttackState();
        }

        stepTowards(owner, targetPosition);
        return this;
    }

    protected override void begin(Hero hero)
    {
        hero.TemporaryMoveFactor = hero.Config.SpecialStats.Speed;
        stepTowards(hero, targetPosition);
    }
}
