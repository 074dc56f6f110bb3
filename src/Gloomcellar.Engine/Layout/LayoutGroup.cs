namespace Gloomcellar.Engine;

/// <summary>Where children go when they leave room over. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Children with no fixed size fill the room; the others are centred in it.</summary>
    Stretch,
}

/// <summary>Places and sizes its object's active children, except those that float.</summary>
public abstract class LayoutGroup(Align horizontal, Align vertical) : Component, IMeasurable
{
    private readonly List<SceneObject> members = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }
    public Align Horizontal { get; set => Change(ref field, value); } = horizontal;
    public Align Vertical { get; set => Change(ref field, value); } = vertical;

    public Vector2 Measure(float maxWidth) => MeasureMembers(Members(), maxWidth - Padding.Horizontal) + Padding.Total;

    internal void Arrange() => ArrangeMembers(Members(), Object.Size - Padding.Total);

    /// <summary>How far from the start something goes that leaves <paramref name="spare"/> room over.</summary>
    internal static float Offset(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    private protected abstract Vector2 MeasureMembers(List<SceneObject> members, float maxWidth);

    private protected abstract void ArrangeMembers(List<SceneObject> members, Vector2 room);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>Puts a child's top left corner so far right of and below that of the padded area.</summary>
    private protected void Place(SceneObject child, float left, float top, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
        child.Position = new Vector2(Padding.Left + left, -Padding.Top - top - size.Y) + size * child.Pivot;
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }

    private List<SceneObject> Members()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i].TakesPartInLayout)
            {
                members.Add(Object.Children[i]);
            }
        }

        return members;
    }
}
