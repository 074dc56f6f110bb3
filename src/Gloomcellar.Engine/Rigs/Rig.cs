namespace Gloomcellar.Engine;

/// <summary>
/// Shows a figure and plays its clips on two tracks, the second over the first. The drawing's origin is at the object's
/// pivot. A rig loads its figure when it is first asked for anything, which needs the scene.
/// </summary>
public sealed partial class Rig(Figure figure) : Graphic
{
    private const int RootLimb = 0;

    // Seconds over which a new clip takes over from the pose before it.
    private const float MixTime = 0.1f;

    private readonly RigTrack[] tracks = [new(), new()];
    private float mixLeft;
    private Body? body;

    public Figure Figure => figure;

    /// <summary>The size of one unit of the drawing in the object's space.</summary>
    public float UnitSize { get; init; } = 1;

    /// <summary>Scales and centres the figure to fill the object's rectangle instead, as on a card.</summary>
    public bool FitsRect { get; init; }

    /// <summary>Multiplies the speeds of both tracks.</summary>
    public float Speed { get; set; } = 1;

    public IEnumerable<string> ClipNames => Loaded?.Skeleton.Clips.Keys ?? [];

    /// <summary>The name of what the drawing says that it shoots, or none.</summary>
    public string? Projectile => Loaded?.Skeleton.Projectile;

    /// <summary>What the figure covers at rest, in the object's space.</summary>
    public Rect RestBounds => Loaded?.Bounds.Transformed(DrawingToLocal) ?? default;

    /// <summary>Leaves room for limbs to swing out.</summary>
    public override Rect Bounds => RestBounds.Inset(-MathF.Max(RestBounds.Width, RestBounds.Height));

    private Body? Loaded => body ??= Scene.Assets.SkeletonOf(figure) is { } skeleton ? new Body(skeleton) : null;

    private Matrix3x2 DrawingToLocal
    {
        get
        {
            if (!FitsRect || Loaded is not { CardBounds: var bounds })
            {
                return Matrix3x2.CreateScale(UnitSize);
            }

            var scale = MathF.Min(Object.Size.X / bounds.Width, Object.Size.Y / bounds.Height);
            return Matrix3x2.CreateScale(scale) with { Translation = Object.Rect.Center - bounds.Center * scale };
        }
    }

    public RigTrack Track(int index) => tracks[index];

    /// <summary>
    /// Starts a clip from its beginning. One that the figure lacks is logged as an error and empties the track.
    /// </summary>
    public RigTrack Play(int track, string clipName, bool loop)
    {
        var clip = Loaded?.Skeleton.Clips.GetValueOrDefault(clipName);
        if (clip is null && Loaded is not null)
        {
            Log.Error($"The figure \"{figure}\" has no clip \"{clipName}\".");
        }

        BeginMix();
        tracks[track].Start(clipName, clip, loop);
        return tracks[track];
    }

    public void Clear(int track)
    {
        BeginMix();
        tracks[track].Start(null, null, loop: false);
    }

    /// <summary>Empties both tracks and puts the figure back as it is drawn, at once.</summary>
    public void ResetPose()
    {
        Array.ForEach(tracks, track => track.Start(null, null, loop: false));
        mixLeft = 0;
    }

    public bool HasLimb(string limb) => Loaded?.Skeleton.IndexOf(limb) >= 0;

    /// <summary>Where a limb's pivot is just now, in the object's space; the origin for a limb that is not there.</summary>
    public Vector2 PositionOf(string limb)
    {
        if (Loaded is not { } loaded || loaded.Skeleton.IndexOf(limb) is not (>= 0 and var index))
        {
            return default;
        }

        return Vector2.Transform(loaded.Skeleton.Limbs[index].Pivot, Posed(loaded).Matrices[index] * DrawingToLocal);
    }

    /// <summary>What a limb and those that it carries cover at rest, in the object's space.</summary>
    public Rect RestBoundsOf(string limb) =>
        Loaded?.Skeleton.IndexOf(limb) is >= 0 and int index
            ? Loaded.Skeleton.BoundsOf(index).Transformed(DrawingToLocal)
            : default;

    public override void Update()
    {
        mixLeft = MathF.Max(0, mixLeft - Scene.Time.Delta);
        foreach (var track in tracks)
        {
            track.Advance(Scene.Time.Delta * Speed);
        }
    }

    private void BeginMix()
    {
        if (Loaded is { } loaded && (tracks[0].ClipName ?? tracks[1].ClipName) is not null)
        {
            Posed(loaded).Values.CopyTo(loaded.PoseBefore, 0);
            mixLeft = MixTime;
        }
    }

    // Worked out only when it is asked for, so that a figure out of sight costs next to nothing.
    private Pose Posed(Body loaded)
    {
        var pose = loaded.Pose;
        pose.Rest();
        foreach (var track in tracks)
        {
            track.ApplyTo(pose);
        }

        if (mixLeft > 0)
        {
            pose.BlendTowards(loaded.PoseBefore, mixLeft / MixTime);
        }

        pose.Resolve(loaded.IsHidden);
        return pose;
    }

    /// <summary>What this one rig keeps about the shared skeleton.</summary>
    private sealed class Body(Skeleton skeleton)
    {
        public Skeleton Skeleton => skeleton;
        public Rect Bounds { get; } = skeleton.BoundsOf(RootLimb);
        public Rect CardBounds => Bounds.Inset(new Insets(Left: skeleton.CardLeft - Bounds.Left ?? 0, 0, 0, 0));
        public Pose Pose { get; } = new(skeleton.Limbs);
        public float[] PoseBefore => field ??= new float[Pose.Values.Length];
        public bool[] IsHidden { get; } = [.. skeleton.Limbs.Select(limb => limb.StartsHidden)];
        public bool[] IsFlashing { get; } = new bool[skeleton.Limbs.Length];
    }
}
