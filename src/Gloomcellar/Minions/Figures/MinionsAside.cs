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

    // The minions shown this frame, listed once: each looks at all the others.
    private readonly List<MonoMinion> shown = [];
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

        foreach (var view in shown)
        {
            view.SizeTarget = view.Model is { IsShadow: false, Height: 1 } ? SizeBeside(view) : 1;
        }
    }

    // Small enough that it and each minion in the other row that it stands beside cover each other by a sliver at most.
    private float SizeBeside(MonoMinion view)
    {
        var size = 1f;
        var (left, right) = view.Across;
        var room = view.Model.Position.Converted.RoomPosition.X;
        foreach (var other in shown)
        {
            if (other.Model is not { IsShadow: false, Height: 1 } model || model.Row == view.Model.Row
                || model.Position.Converted.RoomPosition.X != room)
            {
                continue;
            }

            var (otherLeft, otherRight) = other.Across;
            var across = MathF.Min(right, otherRight) - MathF.Max(left, otherLeft);
            if (across <= Overlap * MathF.Min(right - left, otherRight - otherLeft))
            {
                continue;
            }

            var (floor, ceiling) = view.Model.Row > 0 ? (other.Upright, view.Upright) : (view.Upright, other.Upright);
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
}
