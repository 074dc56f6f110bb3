namespace MaterialAnimations;

/// <summary>Slides the material's picture across its shape, as the curve says: water that flows, mist that drifts.</summary>
public sealed class MaterialTextureOffset(Graphic renderer) : MaterialAnimator(renderer)
{
    /// <summary>The offset at a factor of 1.</summary>
    public Vector2 Speed { get; init; }

    public override void Update()
    {
        var factor = GetFactor(CurrentTimer);
        TheMaterial?.MainTextureOffset = Speed * factor;
        CurrentTimer += Scene.Time.Delta;
    }
}
