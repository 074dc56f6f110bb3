namespace Gloomcellar.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <summary>How a text looks and sits in its rectangle. Lengths hold at <see cref="Size"/> and scale with the letters.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 40;

    /// <summary>How far the text may shrink to fit its rectangle. None keeps it at its size.</summary>
    public float? MinSize { get; init; }

    public FontWeight Weight { get; init; }
    public bool IsStruck { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color Outline { get; init; } = Color.Black;

    /// <summary>How far the outline reaches out from the letters. It takes no room in a layout.</summary>
    public float OutlineWidth { get; init; }

    public Color Shadow { get; init; }

    /// <summary>Y points up, so a shadow below the text has a negative one.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Align Horizontal { get; init; } = Align.Center;
    public Align Vertical { get; init; } = Align.Center;
    public bool Wraps { get; init; }

    /// <summary>A factor on the usual distance between lines, which is 1.2 times the size.</summary>
    public float LineSpacing { get; init; } = 1;
}
