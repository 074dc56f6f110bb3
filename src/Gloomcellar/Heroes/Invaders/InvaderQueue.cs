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

    // In world units: from a room's floor up its ladder to the floor of the room above.
    private const float LadderHeight = DungeonLayout.HEIGHT + DungeonLayout.SPACING;

    private readonly List<IInvaderView> views = [];
    private readonly List<Walker> walkers = [];
    private readonly List<Post> posts = [];
    private readonly List<Figure> figures = [];
    private readonly List<Spot> spots = [];
    private readonly Arrangement arrangement = new();
    private Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Minions.Minions minions = null!;

    /// <summary>A hero or a boss where the rules have it, in columns along the path.</summary>
    /// <param name="Ahead">How far its figure reaches from its feet towards the treasury, in world units.</param>
    /// <param name="Behind">How far its figure reaches from its feet towards the entrance, in world units.</param>
    /// <param name="Low">The foot of its figure in the world, standing on its room's floor.</param>
    /// <param name="High">The top of its figure in the world, standing on its room's floor.</param>
    /// <param name="Walks">Whether it is under way from one cell to the next rather than standing to fight or to act.</param>
    public readonly record struct Walker(
        int Room, float Column, float Ahead, float Behind, float Low = 0, float High = 0, bool Walks = false)
    {
        public float Width => Ahead + Behind;

        public float Height => High - Low;
    }

    /// <summary>A minion that stands on the floor and holds the invaders up, in columns along the path.</summary>
    /// <param name="Middle">The column of its feet: the middle of its footprint.</param>
    /// <param name="Reach">How far its figure reaches from its feet towards the entrance, in world units.</param>
    public readonly record struct Post(int Room, int Start, int End, float Middle, float Reach, float Width);

    /// <summary>What a minion's figure covers, from <paramref name="From"/> to <paramref name="To"/> in columns along the path.</summary>
    public readonly record struct Figure(int Room, float From, float To, float Low, float High);

    /// <summary>Where a walker is drawn: columns back along the path, and world units up the ladder into its room.</summary>
    public readonly record struct Spot(float Back, float Rise);

    /// <summary>
    /// Where each walker is drawn. Those further along come first; of two on one spot, the one listed first. One that stands
    /// (or waits behind one that does) also stands clear of every minion's figure, stepping back past it.
    /// </summary>
    public static Spot[] Arrange(IReadOnlyList<Walker> walkers, IReadOnlyList<Post> posts, IReadOnlyList<Figure>? figures = null)
    {
        var spots = new List<Spot>();
        new Arrangement().Fill(walkers, posts, figures, spots);
        return [.. spots];
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref minions);
    }

    protected override void LateUpdate()
    {
        // Every frame: filled by hand into lists kept from frame to frame, so that arranging allocates nothing.
        views.Clear();
        foreach (var view in heroes.Instances)
        {
            if (view.IsAfoot)
            {
                views.Add(view);
            }
        }

        foreach (var view in bosses.Instances)
        {
            if (view.IsAfoot)
            {
                views.Add(view);
            }
        }

        if (views.Count == 0)
        {
            return;
        }

        walkers.Clear();
        foreach (var view in views)
        {
            walkers.Add(WalkerOf(view));
        }

        posts.Clear();
        figures.Clear();
        foreach (var view in minions.Instances)
        {
            if (Holds(view.Model))
            {
                posts.Add(PostOf(view));
            }

            if (!view.Model.IsShadow)
            {
                figures.Add(FigureOf(view));
            }
        }

        arrangement.Fill(walkers, posts, figures, spots);
        for (var i = 0; i < views.Count; i++)
        {
            (views[i].QueueTarget, views[i].RiseTarget) = spots[i];
        }
    }

    // Steps back past each figure that it would stand over, until it stands over none by more than a sliver.
    private static float Clear(Walker walker, float column, IReadOnlyList<Figure> figures)
    {
        for (var pass = 0; pass <= figures.Count; pass++)
        {
            var moved = false;
            for (var i = 0; i < figures.Count; i++)
            {
                var figure = figures[i];
                var width = (figure.To - figure.From) * DungeonLayout.SLOTSIZE;
                var height = figure.High - figure.Low;
                var above = MathF.Min(walker.High, figure.High) - MathF.Max(walker.Low, figure.Low);
                if (figure.Room != walker.Room || above <= Overlap * MathF.Min(walker.Height, height))
                {
                    continue;
                }

                var allowed = Overlap * MathF.Min(walker.Width, width) / DungeonLayout.SLOTSIZE;
                var (from, to) = (column - walker.Behind / DungeonLayout.SLOTSIZE, column + walker.Ahead / DungeonLayout.SLOTSIZE);
                if (MathF.Min(to, figure.To) - MathF.Max(from, figure.From) > allowed + 1e-4f)
                {
                    (column, moved) = (figure.From + allowed - walker.Ahead / DungeonLayout.SLOTSIZE, true);
                }
            }

            if (!moved)
            {
                break;
            }
        }

        return column;
    }

    private static bool Holds(Minion minion) =>
        minion is { Row: 0, IsShadow: false, IsTrap: false, IsDisabled: false, IsReviving: false };

    // Its reach is measured from its feet, wherever it is drawn now.
    private static Walker WalkerOf(IInvaderView view)
    {
        var (ahead, behind) = Extents(view.FigureBounds, view.Feet, view.PathRoom);
        var floor = DungeonLayout.InvaderPlace(view.PathRoom, 0).Y - view.FeetHeight;
        var (low, high) = (view.FigureBounds.Bottom + floor, view.FigureBounds.Top + floor);
        return new(view.PathRoom, view.PathColumn, ahead, behind, low, high, view.Walks);
    }

    private static Figure FigureOf(MonoMinion view)
    {
        var (room, rig) = (view.Model.Position.Converted.RoomPosition.X, view.Animation.Rig);
        var bounds = rig.RestBounds.Transformed(rig.Object.LocalToWorld);
        var (left, right) = (ColumnAt(room, bounds.Left), ColumnAt(room, bounds.Right));
        return new(room, MathF.Min(left, right), MathF.Max(left, right), bounds.Bottom, bounds.Top);
    }

    // Where a point across the world lies along the path in the room.
    private static float ColumnAt(int room, float x)
    {
        var first = new DungeonPosition(room * DungeonPosition.ColumnsPerRoom, 0);
        return first.X + (DungeonLayout.Heading(first) * x + DungeonLayout.HALFSIZE) / DungeonLayout.SLOTSIZE;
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

    /// <summary>The work lists of <see cref="Arrange"/>, kept so that arranging every frame allocates nothing.</summary>
    private sealed class Arrangement
    {
        private readonly List<int> order = [];
        private readonly List<float> drawn = [];
        private readonly List<bool> held = [];

        public void Fill(IReadOnlyList<Walker> walkers, IReadOnlyList<Post> posts, IReadOnlyList<Figure>? figures, List<Spot> spots)
        {
            order.Clear();
            drawn.Clear();
            held.Clear();
            spots.Clear();
            for (var i = 0; i < walkers.Count; i++)
            {
                order.Add(i);
                drawn.Add(0);
                held.Add(false);
                spots.Add(default);
            }

            // Further along first; of two on one spot, the one listed first. The sort keeps the order of equals, and a queue
            // is short.
            for (var i = 1; i < order.Count; i++)
            {
                var (next, at) = (order[i], i);
                for (; at > 0 && walkers[order[at - 1]].Column < walkers[next].Column; at--)
                {
                    order[at] = order[at - 1];
                }

                order[at] = next;
            }

            for (var place = 0; place < order.Count; place++)
            {
                var walker = walkers[order[place]];
                var column = walker.Column;
                var stands = !walker.Walks;
                for (var i = 0; i < posts.Count; i++)
                {
                    var post = posts[i];
                    // Only the one that it walks into or fights: those that it has passed stand behind it.
                    if (post.Room == walker.Room && column >= post.Start - 1 && column < post.End)
                    {
                        column = MathF.Min(column, post.Middle - Apart(walker.Ahead, post.Reach, walker.Width, post.Width));
                    }
                }

                stands |= column < walker.Column;
                var before = place > 0 ? order[place - 1] : -1;
                // One that stands keeps its place when those that walk on past it are drawn back over it: they pass in front.
                var behind = float.MaxValue;
                if (before >= 0 && walkers[before] is var ahead && ahead.Room == walker.Room && (held[before] || !stands))
                {
                    behind = drawn[before] - Apart(walker.Ahead, ahead.Behind, walker.Width, ahead.Width);
                    stands |= behind < column && held[before];
                    column = MathF.Min(column, behind);
                }

                if (stands && figures is not null)
                {
                    column = Clear(walker, column, figures);
                }

                // A queue too long for its room climbs the ladder by which the room is entered, each a head above the one
                // before: drawn in the room above, the last of it would seem to stand among the minions there.
                var ladder = walker.Room * DungeonPosition.ColumnsPerRoom - LadderDepth;
                var rise = 0f;
                if (walker.Room > 0 && column < MathF.Min(ladder, walker.Column))
                {
                    column = MathF.Min(ladder, walker.Column);
                    if (column > behind)
                    {
                        var below = walkers[before];
                        var over = spots[before].Rise + below.Height - Overlap * MathF.Min(below.Height, walker.Height);
                        rise = MathF.Min(over, LadderHeight);
                    }
                }

                (drawn[order[place]], held[order[place]], spots[order[place]]) = (column, stands, new(walker.Column - column, rise));
            }
        }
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

    /// <summary>Where its feet are drawn up and down, in the world.</summary>
    float FeetHeight { get; }

    /// <summary>Under way from one cell to the next.</summary>
    bool Walks { get; }

    float QueueTarget { get; set; }

    /// <summary>World units up the ladder into its room, for one at the end of a queue too long for the room.</summary>
    float RiseTarget { get; set; }
}
