namespace MaterialAnimations;

/// <summary>Moves a colour of the material between two, as the curve says: a glow that breathes.</summary>
public sealed class MaterialPulsing(Graphic renderer) : MaterialAnimator(renderer)
{
    public Color StartValue { get; init; } = Color.White;
    public Color EndValue { get; init; } = Color.White;

    public override void Update()
    {
        var factor = Math.Clamp(GetFactor(CurrentTimer), 0, 1);
        TheMaterial?.SetColor(Value, Color.Lerp(StartValue, EndValue, factor));
        CurrentTimer += Scene.Time.Delta;
    }
}
