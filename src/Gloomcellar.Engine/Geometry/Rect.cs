namespace Gloomcellar.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => Left + Width;
    public float Top => Bottom + Height;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Overlaps(Rect other) => other.Right >= Left && other.Left <= Right && other.Top >= Bottom && other.Bottom <= Top;

    public Rect Moved(float x, float y) => new(Left + x, Bottom + y, Width, Height);

    /// <summary>The rectangle with its edges moved inwards; negative insets move them out.</summary>
    public Rect Inset(Insets by) => new(Left + by.Left, Bottom + by.Bottom, Width - by.Horizontal, Height - by.Vertical);

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)));
}
