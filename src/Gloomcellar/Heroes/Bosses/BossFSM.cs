/*
 * Walks a boss from cell to cell and turns it to fighting and back. Each OnUpdate returns the
 * state to go on with: itself to stay, or a new one to switch. The move state waits for the step
 * to end and settles the arrival; the attack state gives way as soon as Fight returns false.
 */
namespace KOB.Bosses;

/// <summary>Every boss behaves alike: it walks until a monster is in reach, and fights until none is.</summary>
public sealed class BossFSM(Boss boss) : FSM<Boss, BossState>(boss, new BossMoveState());

public abstract class BossState : State<Boss, BossState>
{
    public abstract void OnEnter(Boss owner);

    public abstract BossState OnUpdate(Boss owner);

    public virtual void OnExit(Boss owner)
    {
    }
}

public sealed class BossMoveState : BossState
{
    public override void OnEnter(Boss owner) => owner.StepOn();

    public override BossState OnUpdate(Boss owner)
    {
        if (!owner.IsMoveDone)
        {
            return this;
        }

        owner.Arrive();
        // Looked up only after the arrival, so a target that comes into reach in mid-step waits
        // for the step's end.
        if (owner.CanPerform && owner.FirstTarget is not null)
        {
            return new BossAttackState();
        }

        owner.StepOn();
        return this;
    }
}

public sealed class BossAttackState : BossState
{
    public override void OnEnter(Boss owner) => owner.Stop();

    public override BossState OnUpdate(Boss owner) => owner.Fight() ? this : new BossMoveState();
}
