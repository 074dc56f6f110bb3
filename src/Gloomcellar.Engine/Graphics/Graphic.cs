namespace Gloomcellar.Engine;

/// <summary>A component that draws in its object's space.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplied into whatever the graphic draws.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds light to what is behind it rather than covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether the pointer stops on the object's rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>All that the graphic may draw on. It is skipped while none of this is in sight.</summary>
    public virtual Rect Bounds => Object.Rect;

    public abstract void Draw(Painter painter);

    /// <summary>
    /// Tells what the drawing depends on besides its object's place, size and colour, so that a picture of it may be kept
    /// while none of that changes. A graphic that does not tell, as one that moves by itself, is drawn afresh every frame.
    /// </summary>
    public virtual bool TellsLook(out GraphicLook look)
    {
        look = default;
        return false;
    }

    /// <summary>
    /// Where, in its object's space, the graphic covers whatever lies under it with colour of its own while it is drawn
    /// whole and opaque: two rectangles, one wide and one tall, that it fills. None where it lets something through.
    /// </summary>
    internal virtual (Rect Wide, Rect Tall)? Covering => null;

    /// <summary>Whether it fills an upright rectangle with one colour, and so comes out the same drawn in parts as whole.</summary>
    internal virtual bool IsPlain => false;

    /// <summary>How far past its bounds, in pixels, the graphic may draw: outlines, smoothed edges.</summary>
    internal virtual float PixelsPastBounds => 8;

    /// <summary>Pixels to a unit of the object's space when the graphic last drew shapes from memory; 0 before that.</summary>
    internal float RememberedScale { get; set; }
}
