namespace Gloomcellar.Engine;

// Every object is a rectangle pinned to its parent's. World objects simply leave the anchors and pivot in the middle,
// which makes Position the plain offset from the parent. Y points up and angles run counter-clockwise.
public sealed partial class SceneObject
{
    private Vector2 size;
    private Matrix3x2 toWorld;
    private bool isMatrixStale = true;

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>Inherited by children; a negative factor mirrors.</summary>
    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    /// <summary>In degrees.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The point of its own rectangle that the object is placed, turned and scaled by.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the parent's rectangle that the bottom left corner follows.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the parent's rectangle that the top right corner follows.</summary>
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the object is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 Size
    {
        get => size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The object's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>Where the pivot is in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + Position;
        set => Position = value - AnchorPoint;
    }

    /// <summary>Where the pivot is in the world or, below a <see cref="ScreenCanvas"/>, on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isMatrixStale)
            {
                var local = Matrix3x2.CreateScale(Scale);
                if (Rotation != 0)
                {
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                }

                local.Translation = LocalPosition;
                toWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isMatrixStale = false;
            }

            return toWorld;
        }
    }

    private Vector2 AnchorSpan => (Parent?.size ?? default) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? default : Parent.size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>The point in this object's space; the pivot, if the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : default;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(worldPoint, toLocal));

    private void Move<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            InvalidateMatrix();
        }
    }

    private void Reshape(ref Vector2 current, Vector2 value)
    {
        if (current != value)
        {
            current = value;
            RefreshGeometry();
        }
    }

    private void RefreshGeometry()
    {
        InvalidateMatrix();
        var newSize = AnchorSpan + SizeDelta;
        if (newSize == size)
        {
            return;
        }

        size = newSize;
        RequestArrangement();
        foreach (var child in children)
        {
            child.RefreshGeometry();
        }
    }

    private void InvalidateMatrix()
    {
        // A stale matrix never has a fresh one below it, so there is nothing more to do.
        if (isMatrixStale)
        {
            return;
        }

        isMatrixStale = true;
        foreach (var child in children)
        {
            child.InvalidateMatrix();
        }
    }
}
