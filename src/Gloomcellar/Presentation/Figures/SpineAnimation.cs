namespace KOB;

/// <summary>The backbone of every figure's animation: plays clips on a rig, and colours it.</summary>
/// <remarks>The rig is a child object, so that it can be mirrored while this one shakes.</remarks>
public abstract class SpineAnimation(Rig rig) : Component
{
    private Color tint = Color.White;
    private Color defaultColor = Color.White;
    private Color defaultBlack = Color.Black;
    private float opacity = 1;
    private double blinkEnd;

    public Rig Rig => rig;

    public bool IsBlinking { get; private set; }

    /// <summary>What white becomes in a blink.</summary>
    public Color BlinkColor1 { get; init; } = Theme.Effects.Blink;

    /// <summary>What black becomes in a blink.</summary>
    public Color BlinkColor2 { get; init; } = Color.White;

    public float BlinkDuration { get; init; } = 0.1f;

    /// <summary>What the figure covers at rest, mirrored as it is now.</summary>
    public Rect RestBounds => rig.RestBounds.Transformed(Matrix3x2.CreateScale(GetScale()));

    /// <summary>Seconds in which a clip that has ended gives way to the track beneath.</summary>
    protected virtual float emptyMix => 0.1f;

    /// <summary>A rig at the size that figures have in the dungeon.</summary>
    public static Rig WorldRig(Figure figure) => Node(new Rig(figure) { UnitSize = DungeonLayout.DrawingUnit });

    public void SetScaleX(float scale) => rig.Object.Scale = GetScale() with { X = scale };

    public void SetScaleY(float scale) => rig.Object.Scale = GetScale() with { Y = scale };

    public Vector2 GetScale() => rig.Object.Scale;

    /// <summary>Flashes the figure. A hit in the middle of a blink makes it last longer; it costs no routine.</summary>
    public void Blink()
    {
        IsBlinking = true;
        blinkEnd = Scene.Time.Now + BlinkDuration;
        setColors(BlinkColor1, BlinkColor2);
    }

    /// <summary>Lasts through blinks, until <see cref="MakeOpaque"/>.</summary>
    public void MakeTransparent(float factor)
    {
        opacity = factor;
        setColors(tint, rig.Dark);
    }

    public void MakeOpaque() => MakeTransparent(1);

    protected void setColors(Color newTint, Color dark) => (tint, rig.Color, rig.Dark) = (newTint, newTint.Faded(opacity), dark);

    /// <summary>Applies the colours, and makes them the ones that a blink returns to.</summary>
    protected void setDefaultColors(Color newTint, Color dark)
    {
        (defaultColor, defaultBlack) = (newTint, dark);
        setColors(newTint, dark);
    }

    protected override void LateUpdate()
    {
        if (IsBlinking && Scene.Time.Now >= blinkEnd)
        {
            IsBlinking = false;
            setColors(defaultColor, defaultBlack);
        }
    }

    protected void setLayer(int layer) => rig.Object.Layer = layer;

    protected void setOrder(int order) => Object.SortOrder = order;

    protected void resetPose() => rig.ResetPose();

    protected void mixBlend(int track, float weight) => rig.Track(track).Weight = weight;

    protected void clearAnimation(int track) => rig.Clear(track);

    protected void setAnimation(int track, string clip, bool loop) => rig.Play(track, clip, loop);

    protected void setAnimation(int track, AnimationReferenceAssetList clips, bool loop) =>
        setAnimation(track, clips.Random(Scene.VisualRandom), loop);

    /// <summary>Starts a loop at a random point, so that a crowd does not move in step.</summary>
    protected void loopFromAnywhere(int track, AnimationReferenceAssetList clips)
    {
        setAnimation(track, clips, loop: true);
        offsetTime(track, Scene.VisualRandom.Value);
    }

    protected void addEmptyAnimation(int track) => rig.Track(track).FadeOut = emptyMix;

    protected void scaleTime(int track, float playsPerSecond) =>
        rig.Track(track).Speed = rig.Track(track).Duration * playsPerSecond;

    protected void scaleTime(float speed) => rig.Speed = speed;

    protected void offsetTime(int track, float share) => rig.Track(track).Time = rig.Track(track).Duration * share;
}
