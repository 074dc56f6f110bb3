using Gloomcellar.Playtest;
using KOB;
using KOB.Drops.Spawn;

namespace Gloomcellar.Tests.Economy.Rewards;

/// <summary>Steps the game frame by frame and notes when each flying icon appears and where it is.</summary>
internal sealed class FlyInWatch
{
    private readonly Driver game;
    private readonly double start;

    public FlyInWatch(Driver game)
    {
        this.game = game;
        Animation = game.Get<SpawnDropAnimation>();
        start = game.Scene.Time.Now;
        heard = [];
        game.Scene.Sounds.OnPlayed += cue => heard.Add((Elapsed, cue));
    }

    private readonly List<(double Time, string Cue)> heard;

    public SpawnDropAnimation Animation { get; }
    public List<Flight> Flights { get; } = [];
    public IReadOnlyList<(double Time, string Cue)> Heard => heard;
    public double Elapsed => game.Scene.Time.Now - start;

    public IEnumerable<SceneObject> Icons => Animation.Object.Children.Where(icon => !icon.IsDestroyed);

    /// <summary>Runs until that many seconds have passed since the watch began.</summary>
    public void Until(double seconds)
    {
        Note();
        while (Elapsed < seconds - 1e-6)
        {
            game.Step();
            Note();
        }
    }

    public static SceneObject Named(SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(child => NamedOrNone(child, name)).FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException(name);

    private static SceneObject? NamedOrNone(SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(child => NamedOrNone(child, name)).FirstOrDefault(found => found is not null);

    private void Note()
    {
        foreach (var icon in Icons)
        {
            if (Flights.Find(flight => flight.Icon == icon) is { } flight)
            {
                flight.Track.Add((Elapsed, icon.WorldPosition, icon.Scale.X));
            }
            else
            {
                Flights.Add(new Flight(icon, Elapsed, [(Elapsed, icon.WorldPosition, icon.Scale.X)]));
            }
        }

        foreach (var flight in Flights.Where(flight => flight.Gone is null && flight.Icon.IsDestroyed))
        {
            flight.Gone = Elapsed;
        }
    }

    internal sealed record Flight(SceneObject Icon, double Born, List<(double Time, Vector2 Position, float Scale)> Track)
    {
        public double? Gone { get; set; }

        public Vector2 At(double time) => Track.Last(point => point.Time <= time + 1e-6).Position;

        /// <summary>How near the icon came to the point.</summary>
        public float Closest(Vector2 point) => Track.Min(spot => Vector2.Distance(spot.Position, point));

        /// <summary>Where a drop flight turns towards its counter: the end of its first half, when it is largest.</summary>
        public Vector2 Turn => Track.MaxBy(spot => spot.Scale).Position;
    }
}

/// <summary>Points that lie within a distance of one another count as equal.</summary>
internal sealed class VectorTolerance(float distance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= distance;

    public int GetHashCode(Vector2 obj) => 0;
}
