using KOB.Time;

namespace KOB.Heroes;

// It stays on its cell for the whole of a step, and changes cells at the step's end.
public abstract partial class Invader<TSelf>
{
    /// <summary>The invader, the cell that it left and the cell that it is on now.</summary>
    public event Action<TSelf, DungeonPosition, DungeonPosition>? OnMoved;

    public DungeonPosition Position => data.Position;
    public DungeonPosition NextMovePosition => data.NextMovePosition;

    /// <summary>The way it faces: -1 towards the entrance, 1 towards the treasury, 0 for a step on the spot.</summary>
    public int MoveDirection => stats.MoveDirectionFactor;

    /// <summary>Divides the duration of a step during a special ability.</summary>
    public double TemporaryMoveFactor { get; set; } = 1;

    public bool CanMove => battlefield.IsValidMovePosition(NextMovePosition);

    /// <summary>Seconds for one step.</summary>
    public abstract double MoveDuration { get; }

    public double MoveStartTime => stats.MoveTime;
    public double MoveEndTime => MoveStartTime + MoveDuration;
    public double RemainingMoveDuration => MoveEndTime - Clock.Time;

    // Not "above 0": a strong slow early in a run dates the step's start back to before the run.
    public bool IsMoving => MoveStartTime != 0;

    public bool IsMoveDone => IsMoving && Clock.Time >= MoveEndTime;

    public float MoveProgress => IsMoving ? Progress.Of(MoveDuration, RemainingMoveDuration) : 0;

    public void ChangeDirection(DungeonPosition direction)
    {
        data.NextMovePosition = Position + direction;
        stats.MoveDirectionFactor = Math.Sign(direction.X);
    }

    /// <summary>Starts a step to <see cref="NextMovePosition"/>.</summary>
    public void Move() => stats.MoveTime = Clock.Time;

    public void Stop() => stats.MoveTime = 0;

    /// <summary>Starts a step towards the treasury, or back in a panic.</summary>
    public void StepOn()
    {
        ChangeDirection(HasPanic ? DungeonPosition.LEFT : DungeonPosition.RIGHT);
        Move();
    }

    /// <summary>Ends the step on the cell that it led to.</summary>
    public void Arrive()
    {
        MoveTo(NextMovePosition);
        Stop();
    }

    public virtual void MoveTo(DungeonPosition position)
    {
        var from = Position;
        data.Position = position;
        data.TrapAttackList.Clear();
        OnMoved?.Invoke(Self, from, position);
    }

    // The step under way keeps its progress and goes on at the new speed.
    private void ChangeSpeed(float moveTimeFactor, float actionTimeFactor)
    {
        var progress = MoveProgress;
        stats.MoveTimeFactor = moveTimeFactor;
        stats.MoveTime = Clock.Time - MoveDuration * progress;
        stats.ActionTimeFactor = actionTimeFactor;
    }
}
