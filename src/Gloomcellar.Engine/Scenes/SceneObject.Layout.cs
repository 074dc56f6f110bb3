namespace Gloomcellar.Engine;

public sealed partial class SceneObject
{
    private LayoutGroup? layoutGroup;
    private bool needsArrangement;
    private bool childNeedsArrangement;

    /// <summary>The width a layout gives this object. None lets the content decide.</summary>
    public float? PreferredWidth { get; set => Relayout(ref field, value); }

    /// <summary>The height a layout gives this object. None lets the content decide.</summary>
    public float? PreferredHeight { get; set => Relayout(ref field, value); }

    /// <summary>This object's share of the room that its siblings leave over in a row or column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Whether the object keeps its own anchors although its parent has a layout.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The directions in which an object that no layout places takes the size of its content.</summary>
    public Axes Fit { get; set => Relayout(ref field, value); }

    internal bool TakesPartInLayout => Active && !Floats;

    /// <summary>The size the object would like when it may be at most <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (PreferredWidth is { } width && PreferredHeight is { } height)
        {
            return new Vector2(width, height);
        }

        var content = (layoutGroup ?? Get<IMeasurable>())?.Measure(PreferredWidth ?? maxWidth) ?? default;
        return new Vector2(PreferredWidth ?? content.X, PreferredHeight ?? content.Y);
    }

    /// <summary>Says that the content wants another size, which concerns every layout that this object is part of.</summary>
    public void InvalidateLayout()
    {
        RequestArrangement();
        for (var node = Parent; node?.layoutGroup is not null; node = node.Parent)
        {
            node.needsArrangement = true;
        }
    }

    internal void Arrange()
    {
        if (!Active)
        {
            return;
        }

        if (needsArrangement)
        {
            FitToContent();
            layoutGroup?.Arrange();
            needsArrangement = false;
        }

        if (childNeedsArrangement)
        {
            foreach (var child in children)
            {
                child.Arrange();
            }

            childNeedsArrangement = false;
        }
    }

    private void FitToContent()
    {
        if (Fit == Axes.None || (Parent?.layoutGroup is not null && !Floats))
        {
            return;
        }

        var fitsWidth = (Fit & Axes.Horizontal) != 0;
        var wanted = Measure(fitsWidth ? float.PositiveInfinity : size.X);
        Size = new Vector2(fitsWidth ? wanted.X : size.X, (Fit & Axes.Vertical) != 0 ? wanted.Y : size.Y);
    }

    private void RequestArrangement()
    {
        needsArrangement = true;
        for (var node = Parent; node is not null; node = node.Parent)
        {
            node.childNeedsArrangement = true;
        }
    }

    private void Relayout<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }
}
