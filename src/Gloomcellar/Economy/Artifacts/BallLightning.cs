using KOB.Time;

namespace KOB.Artifacts;

/// <summary>A ball lightning rolling down the path: it rests one step on the first column, then takes a column a step.</summary>
public sealed class BallLightning(BallLightningData data, GameTime time)
{
    /// <summary>Seconds of run clock that one step takes.</summary>
    public const double MoveDuration = 0.5;

    public BallLightningData Data => data;

    public DungeonPosition Position => data.Position;

    public DungeonPosition NextMovePosition => data.NextMovePosition;

    public int MoveDirection => data.MoveDirectionFactor;

    public double MoveStartTime => data.MoveTime;

    public double MoveEndTime => data.MoveTime + MoveDuration;

    public bool IsMoving => data.MoveTime > 0;

    public bool IsMoveDone => data.MoveTime > 0 && time.Time >= data.MoveTime + MoveDuration;

    public double RemainingMoveDuration => data.MoveTime + MoveDuration - time.Time;

    public float MoveProgress => data.MoveTime == 0 ? 0 : Math.Clamp(1 - 2 * (float)RemainingMoveDuration, 0f, 1f);

    /// <summary>Begins a step now.</summary>
    public void Move() => data.MoveTime = time.Time;

    public void MoveTo(DungeonPosition position) => data.Position = position;

    /// <summary>Aims the next step from where it stands.</summary>
    public void ChangeDirection(DungeonPosition direction)
    {
        data.NextMovePosition = data.Position + direction;
        data.MoveDirectionFactor = Math.Clamp(direction.X, -1, 1);
    }

    public void Update()
    {
        // The run clock starts again with every mission, and a step begun before that would never end.
        if (data.MoveTime > time.Time)
        {
            Move();
        }

        if (IsMoveDone)
        {
            MoveTo(data.NextMovePosition);
            ChangeDirection(DungeonPosition.RIGHT);
            Move();
        }
    }
}
