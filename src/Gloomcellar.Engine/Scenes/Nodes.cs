using System.Diagnostics.CodeAnalysis;

namespace Gloomcellar.Engine;

/// <summary>The chainable words that templates describe their trees with. Each returns the node it was called on.</summary>
public static class Nodes
{
    /// <summary>A new object that carries the component and is named after its type.</summary>
    public static T Node<T>(T component) where T : Component => new SceneObject(component.GetType().Name).Add(component);

    /// <summary>A new object that only holds others.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<INode> children) => new SceneObject(name).Holding(children);

    /// <summary>False for none and for what has been destroyed: the two count as the same.</summary>
    public static bool IsAlive([NotNullWhen(true)] this INode? node) => node is { Object.IsDestroyed: false };

    extension<T>(T node) where T : INode
    {
        public T Named(string name) => node.Configure(target => target.Name = name);

        /// <summary>Puts further components on the node's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Object.Add(component);
            }

            return node;
        }

        public T Holding(params ReadOnlySpan<INode> children)
        {
            foreach (var child in children)
            {
                node.Object.AddChild(child);
            }

            return node;
        }

        public T At(float x, float y) => node.Configure(target => target.Position = new Vector2(x, y));

        public T Scaled(float factor) => node.Configure(target => target.Scale = new Vector2(factor));

        public T Rotated(float degrees) => node.Configure(target => target.Rotation = degrees);

        public T Sorted(int order) => node.Configure(target => target.SortOrder = order);

        public T Inactive() => node.Configure(target => target.Active = false);

        /// <summary>Fixes the size, inside a layout or out of one.</summary>
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Configure(target =>
        {
            target.PreferredWidth = width;
            target.SizeDelta = target.SizeDelta with { X = width };
        });

        public T Tall(float height) => node.Configure(target =>
        {
            target.PreferredHeight = height;
            target.SizeDelta = target.SizeDelta with { Y = height };
        });

        /// <summary>Takes a share of the spare room in a row or column.</summary>
        public T Growing(float share = 1) => node.Configure(target => target.Grow = share);

        /// <summary>Takes the size of the content.</summary>
        public T Fitted(Axes axes = Axes.Both) => node.Configure(target => target.Fit = axes);

        public T Pivoted(Vector2 pivot) => node.Configure(target => target.Pivot = pivot);

        /// <summary>Pins a point of the node to the same point of its parent, outside any layout.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => node.Anchored(anchor, anchor).Pivoted(anchor).At(x, y);

        /// <summary>Follows two points of the parent with the bottom left and top right corners, outside any layout.</summary>
        public T Anchored(Vector2 min, Vector2 max) => node.Configure(target =>
        {
            target.Floats = true;
            target.AnchorMin = min;
            target.AnchorMax = max;
        });

        /// <summary>Covers the parent but for the insets, outside any layout.</summary>
        public T Stretched(Insets insets = default) => node.Anchored(Anchor.BottomLeft, Anchor.TopRight).Configure(target =>
        {
            target.SizeDelta = -insets.Total;
            target.Position = new Vector2(insets.Left, insets.Bottom) - insets.Total * target.Pivot;
        });

        private T Configure(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }

    extension<T>(T layout) where T : LayoutGroup
    {
        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Spaced(float spacing)
        {
            layout.Spacing = spacing;
            return layout;
        }

        public T Aligned(Align horizontal, Align vertical)
        {
            (layout.Horizontal, layout.Vertical) = (horizontal, vertical);
            return layout;
        }
    }
}
