namespace KOB.Heroes;

/// <summary>Walks cell by cell. On each it first looks to its special ability, then for a fight.</summary>
public class HeroMoveState : HeroState
{
    public override void OnEnter(Hero owner) => owner.StepOn();

    public override HeroState OnUpdate(Hero owner)
    {
        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        if (specialState(owner) is { } special)
        {
            return special;
        }

        if (owner.CanPerform && stopsToFight(owner))
        {
            return attackState();
        }

        owner.StepOn();
        return this;
    }

    /// <summary>The special ability that starts on this cell, or none.</summary>
    protected virtual HeroState? specialState(Hero hero) => null;

    protected virtual bool stopsToFight(Hero hero) => hero.FirstTarget is not null;

    protected virtual HeroState attackState() => new HeroAttackState();
}
