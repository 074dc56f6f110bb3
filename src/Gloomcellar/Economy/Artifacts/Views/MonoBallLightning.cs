namespace KOB.Artifacts;

/// <summary>A ball lightning in the dungeon: it glides from column to column with its step, and faces its way along the path.</summary>
public sealed class MonoBallLightning(Picture lightingSprite, ParticleEmitter particleEffects) : Component
{
    public static readonly Sprite Orb = new("artifacts/ball-orb");
    public static readonly Sprite Spark = new("artifacts/ball-spark");

    // World units: a little smaller than a hero, and floating at its chest.
    private const float Size = 2f;
    private const float Hover = 1.5f;

    public BallLightning? ballLightning { get; private set; }

    /// <summary>The orb and its sparks, which the view never changes.</summary>
    public Picture LightingSprite => lightingSprite;

    public ParticleEmitter ParticleEffects => particleEffects;

    private static ParticleEffect Sparks => new()
    {
        Loops = true,
        Rate = 14,
        Area = new Vector2(0.9f, 0.9f),
        IsAreaRound = true,
        InWorldSpace = true,
        Lifetime = (0.25f, 0.5f),
        Speed = (0.8f, 2.2f),
        Spin = (-360, 360),
        Sprite = Spark,
        Size = (0.25f, 0.5f),
        Colors = [Theme.Effects.Spark, Theme.Effects.Lightning, Color.White],
        AlphaOverLife = new Curve((0, 1), (0.6f, 0.8f), (1, 0)),
        IsAdditive = true,
    };

    public static MonoBallLightning Create()
    {
        var glow = Node(new Glow { Color = Theme.Effects.Lightning.Faded(0.55f) }).Sized(Size * 2.2f).At(0, Hover);
        var orb = Icon(Orb, Size).At(0, Hover);
        var sparks = Node(new ParticleEmitter(Sparks)).At(0, Hover);
        return Node(new MonoBallLightning(orb, sparks)).Named("Ball lightning").Sorted(WorldOrder.Particles - 10)
            .Holding(glow, orb, sparks);
    }

    /// <summary>Shows the ball where it is now.</summary>
    public void Init(BallLightning ball)
    {
        ballLightning = ball;
        Object.Position = Target(ball);
        Object.Scale = Facing(ball);
    }

    public override void Update()
    {
        if (ballLightning is not { } ball)
        {
            return;
        }

        Object.Position += (Target(ball) - Object.Position) * 0.5f;
        Object.Scale = Facing(ball);
    }

    // Between the column it leaves and the one it aims at, by the share of its step; on the higher of the two rows.
    private static Vector2 Target(BallLightning ball)
    {
        var (from, to) = (PointOf(ball.Position), PointOf(ball.NextMovePosition));
        var t = Math.Clamp(ball.MoveProgress, 0f, 1f);
        return new Vector2(from.X + (to.X - from.X) * t, Math.Max(from.Y, to.Y));
    }

    // Rooms are stacked downward, and every odd one runs the other way.
    private static Vector2 PointOf(DungeonPosition position)
    {
        var converted = position.Converted;
        var (room, column) = (converted.RoomPosition.X, converted.InRoomPosition.X);
        var x = room % 2 != 0
            ? DungeonLayout.HALFSIZE - DungeonLayout.SLOTSIZE * column
            : DungeonLayout.SLOTSIZE * column - DungeonLayout.HALFSIZE;
        var y = -(DungeonLayout.HEIGHT - DungeonLayout.SPACING) * 0.5f
            - (room + 0.5f) * (DungeonLayout.HEIGHT + DungeonLayout.SPACING) + 0.5f;
        return new Vector2(x, y);
    }

    // A ball at rest keeps facing down the path rather than shrinking to nothing.
    private static Vector2 Facing(BallLightning ball) =>
        new((ball.MoveDirection == 0 ? 1 : ball.MoveDirection) * (ball.Position.Converted.RoomPosition.X % 2 != 0 ? -1 : 1), 1);
}
