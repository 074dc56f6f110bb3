namespace KOB.Minions;

/// <summary>
/// Where a minion hangs over another, each steps a little aside, the one on the ceiling towards the treasury and the one
/// on the floor towards the entrance, so that the hanging body shows between the heads beneath it, and both are drawn a
/// little smaller if that is what it takes for the one not to hang over the other's head. Only the views move.
/// </summary>
public sealed class MinionsAside : Component
{
    // In columns along the path.
    public const float CeilingAside = 0.25f;
    public const float FloorAside = -0.25f;

    // The share of the shorter of two figures, one over the other, that they may cover up and down.
    private const float Overlap = 0.2f;

    // A figure shrunk further would no longer read.
    private const float SmallestSize = 0.75f;

    private readonly HashSet<DungeonPosition> taken = [];

    // The minions shown this frame, listed once.
    private readonly List<MonoMinion> shown = [];

    // Those that may have to shrink, with where they stand, in order of their rooms: each looks only at those of its own.
    private readonly List<Standing> standing = [];
    private Minions minions = null!;

    protected override void Awake() => this.FindAndAssignIfNull(ref minions);

    protected override void LateUpdate()
    {
        taken.Clear();
        shown.Clear();
        shown.AddRange(minions.Instances);
        foreach (var view in shown)
        {
            if (!view.Model.IsShadow)
            {
                Take(view.Model);
            }
        }

        foreach (var view in shown)
        {
            view.AsideTarget = view.Model is { IsShadow: false, Height: 1 } minion && SharesColumn(minion)
                ? minion.Row > 0 ? CeilingAside : FloorAside
                : 0;
        }

        // Where each stands aside is set by now, and with it what it covers across.
        standing.Clear();
        foreach (var view in shown)
        {
            if (view.Model is { IsShadow: false, Height: 1 } minion)
            {
                standing.Add(new(view, minion.Position.Converted.RoomPosition.X, minion.Row, view.Across, view.Upright));
            }
            else
            {
                view.SizeTarget = 1;
            }
        }

        standing.Sort(static (one, other) => one.Room.CompareTo(other.Room));
        for (var (first, count) = (0, standing.Count); first < count;)
        {
            var end = first + 1;
            while (end < count && standing[end].Room == standing[first].Room)
            {
                end++;
            }

            for (var i = first; i < end; i++)
            {
                standing[i].View.SizeTarget = SizeBeside(standing[i], first, end);
            }

            first = end;
        }
    }

    // Small enough that it and each minion in the other row that it stands beside cover each other by a sliver at most:
    // those of its room lie from the first to before the end.
    private float SizeBeside(in Standing view, int first, int end)
    {
        var size = 1f;
        var (left, right) = view.Across;
        for (var i = first; i < end; i++)
        {
            var other = standing[i];
            if (other.Row == view.Row)
            {
                continue;
            }

            var (otherLeft, otherRight) = other.Across;
            var across = MathF.Min(right, otherRight) - MathF.Max(left, otherLeft);
            if (across <= Overlap * MathF.Min(right - left, otherRight - otherLeft))
            {
                continue;
            }

            var (floor, ceiling) = view.Row > 0 ? (other.Upright, view.Upright) : (view.Upright, other.Upright);
            var (high, low) = (floor.High - floor.Low, ceiling.High - ceiling.Low);
            var tall = ceiling.High - floor.Low;
            size = MathF.Min(size, tall / (high + low - Overlap * MathF.Min(high, low)));
        }

        return Math.Clamp(size, SmallestSize, 1);
    }

    private void Take(Minion minion)
    {
        for (var x = minion.Position.X; x < minion.Position.X + minion.Width; x++)
        {
            for (var y = minion.Row; y < minion.Row + minion.Height; y++)
            {
                taken.Add(new DungeonPosition(x, y));
            }
        }
    }

    private bool SharesColumn(Minion minion)
    {
        for (var x = minion.Position.X; x < minion.Position.X + minion.Width; x++)
        {
            if (taken.Contains(new DungeonPosition(x, 1 - minion.Row)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A minion that may have to shrink: its room's column, its row, and what its figure covers at full size.</summary>
    private readonly record struct Standing(
        MonoMinion View,
        int Room,
        int Row,
        (float Left, float Right) Across,
        (float Low, float High) Upright);
}
