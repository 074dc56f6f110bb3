/*
 * Switches a minion between fighting and recovering, one state update at a time. A model starts
 * idle, leaves that state on its first update, and from then on alternates between attacking and
 * disabled. The states keep no data of their own and ask the minion for everything they test.
 */
namespace KOB.Minions;

public sealed class MinionFSM(Minion minion) : FSM<Minion, MinionState>(minion, new MinionIdleState());

public abstract class MinionState : State<Minion, MinionState>
{
    public virtual void OnEnter(Minion owner)
    {
    }

    public abstract MinionState OnUpdate(Minion owner);

    public virtual void OnExit(Minion owner)
    {
    }
}

/// <summary>Where a new model starts. Its first update only finds out whether a recovery runs.</summary>
public sealed class MinionIdleState : MinionState
{
    /// <summary>
    /// A recovery that is already running goes on here without a second StartRevive.
    /// </summary>
    public override MinionState OnUpdate(Minion owner) => owner.IsReviving ? new MinionDisabledState() : new MinionAttackState();
}

public sealed class MinionAttackState : MinionState
{
    public override MinionState OnUpdate(Minion owner)
    {
        // Tested before the attack, so a minion found disabled does not strike in that update.
        if (owner.IsDisabled)
        {
            owner.WasDefeatedOnce = true;
            owner.StartRevive();
            return new MinionDisabledState();
        }

        // No list and an empty list both fail the pattern, and the minion waits.
        if (owner.IsActionReady && owner.MaxTargets is { Count: > 0 } targets)
        {
            owner.Attack(targets);
        }

        return this;
    }
}

public sealed class MinionDisabledState : MinionState
{
    public override MinionState OnUpdate(Minion owner)
    {
        if (!owner.IsRevived)
        {
            return this;
        }

        owner.EndRevive();
        return new MinionAttackState();
    }
}
