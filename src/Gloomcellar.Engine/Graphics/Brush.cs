namespace Gloomcellar.Engine;

/// <summary>A fill that runs from one colour at the top to another at the bottom. A plain colour converts to one.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);

    public Brush Lighter(float amount) => new(Top.Lighter(amount), Bottom.Lighter(amount));

    public Brush Darker(float amount) => new(Top.Darker(amount), Bottom.Darker(amount));
}
