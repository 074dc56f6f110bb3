namespace KOB.Tutorial;

/// <summary>
/// The pointing hand and the arrow that tutorial steps put over what the player should click. Each is made a child of its
/// target and keeps the same size on the canvas whether the target is a button on the screen or a hero in the dungeon;
/// neither takes the pointer, so a click on it reaches the target beneath.
/// </summary>
public static partial class Indicators
{
    /// <summary>In canvas units: read at a glance, and small enough to leave the target's caption in sight.</summary>
    public const float FingerSize = 120;

    public const float ArrowSize = 96;

    private static readonly Sprite FingerSprite = new("tutorial/finger");
    private static readonly Sprite ArrowSprite = new("tutorial/arrow");

    // Where the fingertip and the point of the arrow lie in their pictures, as pivots (y up).
    private static readonly Vector2 FingerTip = new(17f / 128, 1 - (15f / 128));
    private static readonly Vector2 ArrowTip = new(0.5f, 1 - (89f / 96));

    /// <summary>A hand below and to the right of the target's middle, tapping towards it.</summary>
    public static TutorialStepIndicator Finger()
    {
        var middle = (new Vector2(0.5f) - FingerTip) * FingerSize;
        var hand = Group("Hand", Halo(FingerSize * 1.1f).At(middle.X, middle.Y), Icon(FingerSprite, FingerSize).Pivoted(FingerTip));
        return Node(new TutorialStepIndicator(IndicatorType.FINGER)).Named("Tutorial finger")
            .With(new Pose(hand, Tapping)).Anchored(Anchor.Center, Anchor.Center).Holding(hand);
    }

    /// <summary>An arrow over the target, pointing down at it and pulsing.</summary>
    public static TutorialStepIndicator Arrow()
    {
        var middle = (new Vector2(0.5f) - ArrowTip) * ArrowSize;
        var arrow = Group("Arrow", Halo(ArrowSize * 1.2f).At(middle.X, middle.Y), Icon(ArrowSprite, ArrowSize).Pivoted(ArrowTip));
        return Node(new TutorialStepIndicator(IndicatorType.ARROW)).Named("Tutorial arrow")
            .With(new Pose(arrow, Pulsing)).Anchored(Anchor.Center, Anchor.Center).Holding(arrow);
    }

    // A little torchlight behind, so that the pointer stands out on the dark panels as well as on the lit walls.
    private static Glow Halo(float size) => Node(new Glow { Color = Theme.Torchlight.Faded(0.3f) }).Sized(size);

    // The tip rests a little off the middle and pushes in towards it, as a finger taps.
    private static void Tapping(SceneObject hand, Rect target, double time)
    {
        var reach = 4 + (14 * Swing(time, period: 0.9f));
        hand.Parent!.LocalPosition = target.Center;
        hand.Position = new Vector2(1, -1) * (reach / MathF.Sqrt(2));
    }

    // The point comes down into the upper half of the target, so that it is plain which of two stacked cells is meant,
    // and bobs and swells in time.
    private static void Pulsing(SceneObject arrow, Rect target, double time)
    {
        var swing = Swing(time, period: 0.8f);
        arrow.Parent!.LocalPosition = new Vector2(target.Center.X, target.Center.Y + (target.Height / 4));
        arrow.Position = new Vector2(0, 10 * swing);
        arrow.Scale = new Vector2(0.92f + (0.16f * swing));
    }

    /// <summary>From 0 to 1 and back once a period.</summary>
    private static float Swing(double time, float period) => 0.5f + (0.5f * MathF.Cos((float)(time % period / period * Math.Tau)));
}
