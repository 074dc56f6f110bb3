using System.Runtime.InteropServices;

namespace Gloomcellar.Engine;

/// <summary>
/// A node of the scene: a name, a place, children and the components that give it life. A new object is in no scene and
/// asleep; it wakes when it, or the tree it is part of, is added below an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "") : INode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Higher orders draw over lower ones wherever they are in the tree. None takes the parent's.</summary>
    public int? SortOrder { get; set; }

    /// <summary>A number by which the camera can leave world objects out; see <see cref="Camera.VisibleLayers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>While set, the object and all below it still block the pointer, but none of them hears of it.</summary>
    public bool IgnoresInput { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                InvalidateLayout();
            }
        }
    }

    SceneObject INode.Object => this;

    // For the walks that every frame makes over the whole tree.
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Whether a component of this object is drawn, so that the drawing walks can pass over the rest.</summary>
    internal bool HasGraphics { get; private set; }

    /// <summary>
    /// Whether a component of this object changes how what lies below it is drawn or hit: a canvas, group, mask, still
    /// drawing, backdrop or bounds of sight.
    /// </summary>
    internal bool ShapesDrawing { get; private set; }

    /// <summary>Puts a component on this object and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.PutOn(this);
        components.Add(component);
        layoutGroup ??= component as LayoutGroup;
        HasGraphics |= component is Graphic;
        ShapesDrawing |= component is Canvas or CanvasGroup or Mask or StillPicture or BackdropPicture or SightBounds;
        InvalidateLayout();
        component.Wake();
        component.SyncRunning();
        return component;
    }

    /// <summary>Makes the node this object's last child, taking it from its old parent, and returns it.</summary>
    public T AddChild<T>(T node) where T : INode
    {
        var child = node.Object;
        if (IsWithin(child))
        {
            throw new InvalidOperationException($"{child} cannot be put below itself.");
        }

        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.RefreshGeometry();
        child.InvalidateLayout();
        child.Join(scene);
        child.RefreshActivity();
        return node;
    }

    /// <summary>Builds the template below this object. Its components have woken when this returns.</summary>
    public T Instantiate<T>(Template<T> template) where T : INode => AddChild(template());

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Name;

    private void LeaveParent()
    {
        InvalidateLayout();
        Parent?.children.Remove(this);
        Parent = null;
    }
}
