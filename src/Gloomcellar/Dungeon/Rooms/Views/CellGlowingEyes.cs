/*
 * Alternates between a random dark wait and a flash, both counted down or up in Update. Start
 * records the four graphics' alphas and darkens them; from then on each brightness is a recorded
 * alpha times one shared intensity from 0 to 1.
 */
namespace KOB;

/// <summary>Two eyes in the dark that light up now and then, for a moment and a half, every two to ten seconds.</summary>
public sealed class CellGlowingEyes(Graphic leftEye, Graphic leftShine, Graphic rightEye, Graphic rightShine) : Component
{
    /// <summary>
    /// Full-brightness alphas, the fixed base that SetIntensity scales, so repeated dimming never
    /// accumulates.
    /// </summary>
    private float leftEyeAlpha;
    private float leftShineAlpha;
    private float rightEyeAlpha;
    private float rightShineAlpha;
    private float waitTime;
    private float flashTime;

    /// <summary>
    /// Read back from the left eye alone, as all four share one factor; the guard avoids dividing
    /// by zero before Start has run.
    /// </summary>
    public float Intensity => leftEyeAlpha <= 0 ? 0 : leftEye.Alpha / leftEyeAlpha;

    /// <param name="apart">From eye to eye, in world units.</param>
    public static CellGlowingEyes Create(float apart)
    {
        var (leftEye, rightEye) = (Eye(-apart / 2), Eye(apart / 2));
        var (leftShine, rightShine) = (Shine(-apart / 2), Shine(apart / 2));
        return Node(new CellGlowingEyes(leftEye, leftShine, rightEye, rightShine)).Named("Eyes")
            .Holding(leftShine, rightShine, leftEye, rightEye);

        static Graphic Eye(float x) => Node(new Box(Theme.Gold) { CornerRadius = 0.09f }).Sized(0.2f, 0.12f).At(x, 0);

        static Graphic Shine(float x) => Node(new Glow { Color = Theme.Gold.Faded(0.7f), IsAdditive = true }).Sized(0.9f).At(x, 0);
    }

    public override void Update()
    {
        if (waitTime > 0)
        {
            waitTime -= Scene.Time.Delta;
            return;
        }

        // An angle, not seconds: at double speed it reaches pi after about 1.57 seconds, and its
        // sine peaks halfway, at about 0.79.
        flashTime += 2 * Scene.Time.Delta;
        if (flashTime >= MathF.PI)
        {
            SetIntensity(0);
            flashTime = 0;
            waitTime = NextWait();
            return;
        }

        SetIntensity(MathF.Sin(flashTime));
    }

    /// <summary>
    /// The alphas must be read before SetIntensity(0), or zeros would be recorded and the eyes
    /// would stay dark.
    /// </summary>
    protected override void Start()
    {
        (leftEyeAlpha, leftShineAlpha, rightEyeAlpha, rightShineAlpha) = (leftEye.Alpha, leftShine.Alpha, rightEye.Alpha, rightShine.Alpha);
        flashTime = 0;
        waitTime = NextWait();
        SetIntensity(0);
    }

    private float NextWait() => 2 + (8 * Scene.VisualRandom.Value);

    private void SetIntensity(float intensity)
    {
        leftEye.Alpha = leftEyeAlpha * intensity;
        leftShine.Alpha = leftShineAlpha * intensity;
        rightEye.Alpha = rightEyeAlpha * intensity;
        rightShine.Alpha = rightShineAlpha * intensity;
    }
}
