namespace MaterialAnimations;

/// <summary>
/// The named properties that a graphic is drawn with. The tint "_Color" is the graphic's own colour; the others are kept
/// for whoever draws with them.
/// </summary>
public sealed class Material(Graphic? graphic = null)
{
    public const string Tint = "_Color";

    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, float> floats = [];

    /// <summary>How far the picture is shifted across the shape it fills, in shares of its size.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Graphic? Graphic => graphic;

    /// <summary>A copy of its own for the graphic, so that changing it changes nothing that shared the original.</summary>
    public Material Instance(Graphic owner)
    {
        var copy = new Material(owner) { MainTextureOffset = MainTextureOffset };
        foreach (var (name, color) in colors)
        {
            copy.colors[name] = color;
        }

        foreach (var (name, value) in floats)
        {
            copy.floats[name] = value;
        }

        return copy;
    }

    public Color GetColor(string name) => name == Tint && graphic is not null ? graphic.Color : colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color color)
    {
        colors[name] = color;
        if (name == Tint && graphic is not null)
        {
            graphic.Color = color;
        }
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
}
