namespace Gloomcellar.Engine;

/// <summary>A component with a natural size. It calls <see cref="SceneObject.InvalidateLayout"/> when that changes.</summary>
public interface IMeasurable
{
    /// <summary>The size the content needs when it may be at most <paramref name="maxWidth"/> wide.</summary>
    Vector2 Measure(float maxWidth);
}
