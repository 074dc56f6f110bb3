using KOB.Minions;

namespace KOB.Heroes;

/// <summary>
/// Keeps heroes and bosses that share a cell from being drawn over one another or over the minion that they fight: the
/// first stands back from the minion, and those behind it queue back along the path. Only the views move; the rules keep
/// their cells.
/// </summary>
public sealed class InvaderQueue : Component
{
    // The share of the narrower of two figures that the other may cover: a sliver of weapon, cape or hat.
    private const float Overlap = 0.2f;

    // In columns: how far past a room's wall its ladder stands.
    private const float LadderDepth = 0.4f;

    private readonly List<IInvaderView> views = [];
    private readonly List<Walker> walkers = [];
    private readonly List<Post> posts = [];
    private Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Minions.Minions minions = null!;

    /// <summary>A hero or a boss where the rules have it, in columns along the path.</summary>
    /// <param name="Ahead">How far its figure reaches from its feet towards the treasury, in world units.</param>
    /// <param name="Behind">How far its figure reaches from its feet towards the entrance, in world units.</param>
    public readonly record struct Walker(int Room, float Column, float Ahead, float Behind)
    {
        public float Width => Ahead + Behind;
    }

    /// <summary>A minion that stands on the floor and holds the invaders up, in columns along the path.</summary>
    /// <param name="Middle">The column of its feet: the middle of its footprint.</param>
    /// <param name="Reach">How far its figure reaches from its feet towards the entrance, in world units.</param>
    public readonly record struct Post(int Room, int Start, int End, float Middle, float Reach, float Width);

    /// <summary>
    /// The columns by which each walker stands back. Those further along come first; of two on one spot, the one listed first.
    /// </summary>
    public static float[] Arrange(IReadOnlyList<Walker> walkers, IReadOnlyList<Post> posts)
    {
        var order = Enumerable.Range(0, walkers.Count).OrderByDescending(i => walkers[i].Column).ToList();
        var drawn = new float[walkers.Count];
        var back = new float[walkers.Count];
        for (var place = 0; place < order.Count; place++)
        {
            var walker = walkers[order[place]];
            var column = walker.Column;
            foreach (var post in posts)
            {
                // Only the one that it walks into or fights: those that it has passed stand behind it.
                if (post.Room == walker.Room && column >= post.Start - 1 && column < post.End)
                {
                    column = MathF.Min(column, post.Middle - Apart(walker.Ahead, post.Reach, walker.Width, post.Width));
                }
            }

            if (place > 0 && walkers[order[place - 1]] is var ahead && ahead.Room == walker.Room)
            {
                column = MathF.Min(
                    column, drawn[order[place - 1]] - Apart(walker.Ahead, ahead.Behind, walker.Width, ahead.Width));
            }

            // A queue too long for its room ends on the ladder by which the room is entered: drawn in the room above, the
            // last of it would seem to stand among the minions there.
            var ladder = walker.Room * DungeonPosition.ColumnsPerRoom - LadderDepth;
            column = walker.Room > 0 ? MathF.Max(column, MathF.Min(ladder, walker.Column)) : column;
            (drawn[order[place]], back[order[place]]) = (column, walker.Column - column);
        }

        return back;
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref minions);
    }

    protected override void LateUpdate()
    {
        views.Clear();
        views.AddRange(heroes.Instances.Where(view => view.IsAfoot));
        views.AddRange(bosses.Instances.Where(view => view.IsAfoot));
        if (views.Count == 0)
        {
            return;
        }

        walkers.Clear();
        walkers.AddRange(views.Select(WalkerOf));
        posts.Clear();
        posts.AddRange(minions.Instances.Where(view => Holds(view.Model)).Select(PostOf));
        var back = Arrange(walkers, posts);
        for (var i = 0; i < views.Count; i++)
        {
            views[i].QueueTarget = back[i];
        }
    }

    private static bool Holds(Minion minion) =>
        minion is { Row: 0, IsShadow: false, IsTrap: false, IsDisabled: false, IsReviving: false };

    // Its reach is measured from its feet, wherever it is drawn now.
    private static Walker WalkerOf(IInvaderView view)
    {
        var (ahead, behind) = Extents(view.FigureBounds, view.Feet, view.PathRoom);
        return new(view.PathRoom, view.PathColumn, ahead, behind);
    }

    private static Post PostOf(MonoMinion view)
    {
        var (cell, rig) = (view.Model.Position, view.Animation.Rig);
        var room = cell.Converted.RoomPosition.X;
        var (_, behind) = Extents(rig.RestBounds.Transformed(rig.Object.LocalToWorld), view.Object.WorldPosition.X, room);
        return new(room, cell.X, cell.X + view.Model.Width, cell.X + view.Model.Width / 2f + view.AsideTarget, behind, behind * 2);
    }

    private static (float Ahead, float Behind) Extents(Rect bounds, float feet, int room)
    {
        var heading = DungeonLayout.Heading(new DungeonPosition(room * DungeonPosition.ColumnsPerRoom, 0));
        var (right, left) = (MathF.Max(0, bounds.Right - feet), MathF.Max(0, feet - bounds.Left));
        return heading > 0 ? (right, left) : (left, right);
    }

    // In columns, between the feet of a figure and those of the one ahead of it.
    private static float Apart(float reach, float otherReach, float width, float otherWidth) =>
        (reach + otherReach - Overlap * MathF.Min(width, otherWidth)) / DungeonLayout.SLOTSIZE;
}

/// <summary>What the queue needs of the view of a hero or a boss.</summary>
public interface IInvaderView
{
    bool IsAfoot { get; }

    float PathColumn { get; }

    int PathRoom { get; }

    /// <summary>What its figure covers at rest, in the world.</summary>
    Rect FigureBounds { get; }

    /// <summary>Where it stands across, in the world.</summary>
    float Feet { get; }

    float QueueTarget { get; set; }
}
